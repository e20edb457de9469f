/*
 * Shows one tip and holds the guide lock in NewGuideData while it is being written. OpenStep sets
 * the texts and starts the typewriter, whose end calls afterTypeDelay. That fades in the hint, and
 * only the end of the fade releases the lock.
 */
namespace Brackenvole.Screens.Guides;

/// <summary>A tip of the tutorial battle. The battle itself takes the answer, once the tip has been written out.</summary>
sealed class BattleGuideView : UIBaseView
{
    const float CharactersPerSecond = 12, HintFadeSeconds = 0.8f;
    const string TapHint = "Tap the screen to continue the game", SwipeHint = "Follow the prompts to slide the screen";

    /// <summary>
    /// The steps are paired by position with the panels Step1, Step2 and so on, so a new entry
    /// needs a panel of its own.
    /// </summary>
    static readonly (string Content, string Hint)[] Steps =
    [
        ("Avoid the wall, don't hit it!", TapHint),
        ("Swipe right and it will turn right.", SwipeHint),
        ("Slide down and it will drop.", SwipeHint),
        ("When encountering a monster, the army will automatically launch an attack.", TapHint),
        ("Collect the fallen generals to strengthen the team.", TapHint),
        ("There have been weird noises in the woods recently. I think you look good. Let's take a look.", TapHint),
    ];

    Entity[] listStep = [];
    Label contentLabel = null!, tipLabel = null!;
    Typewriter twe = null!;

    public override void Init()
    {
        listStep = [.. Enumerable.Range(1, Steps.Length).Select(number => GetGameObject($"Step{number}"))];
        (contentLabel, tipLabel) = (GetUIComponent<Label>("Dialog/contentLable"), GetUIComponent<Label>("Dialog/tip"));
        twe = contentLabel.Entity.Add(new Typewriter
        {
            Enabled = false,
            CharactersPerSecond = CharactersPerSecond,
            Finished = afterTypeDelay,
        });
    }

    /// <param name="step">From 0.</param>
    public void OpenStep(int step)
    {
        // Step 0 shows the panel named Step1 and hides the others.
        foreach (var (index, panel) in listStep.Index()) panel.SetActive(index == step);
        (contentLabel.Text, tipLabel.Text) = Steps[step];

        // The last tip, step 5, is not typed: its text and hint stand at once and the lock is off
        // from the start.
        var isTyped = step < Steps.Length - 1;
        twe.Enabled = NewGuideData.Instance.IsGuideLock = isTyped;
        tipLabel.Entity.SetActive(!isTyped);
    }

    void afterTypeDelay()
    {
        twe.Enabled = false;
        tipLabel.Entity.SetActive(true);
        // The lock outlasts the typing by the 0.8 seconds of the fade, so the hint is fully
        // visible before the lock goes.
        AlphaTween.Play(tipLabel.Entity, HintFadeSeconds, 0, 1).Finished = () => NewGuideData.Instance.IsGuideLock = false;
    }
}
