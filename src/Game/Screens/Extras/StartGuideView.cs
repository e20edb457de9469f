/*
 * Plays the intro as a chain: activating a text lets it ease in, and the end of that calls
 * OnShown, which activates the next. Some links add an effect, and the last one starts the closing
 * routine, which fades out and hides the view.
 */
using Brackenvole.Menu.Extras;

namespace Brackenvole.Screens.Extras;

/// <summary>A plainer intro of six texts that ease in one after the other.</summary>
sealed class StartGuideView : UIBaseView
{
    const int TextCount = 6, OpeningTexts = 3, SlammedText = 4;
    const float OpeningFadeSeconds = 2, SlamSeconds = 0.5f, SlamScale = 4, LastSeconds = 3, FadeSeconds = 1;

    Entity[] _texts = [];
    Entity _background = null!;

    public static StartGuideView Load() => LoadUI<StartGuideView>(nameof(StartGuideView), visible: false);

    public override void Init()
    {
        _texts = [.. Enumerable.Range(1, TextCount).Select(number => GetGameObject($"text{number}"))];
        _background = GetGameObject("Texture");
        // Each text reports how many have been shown so far, which is also the index of the next
        // text.
        foreach (var (index, text) in _texts.Index()) text.Get<TweenEaseIn>()!.OnAlphaOver = () => OnShown(index + 1);
    }

    public override void OnOpen()
    {
        // Only the first text may be active at the start, since the others are woken in turn.
        foreach (var (index, text) in _texts.Index()) text.SetActive(index == 0);
    }

    /// <summary>
    /// At 3 the fourth text appears while the first three fade out. At 4 the fifth one shrinks from
    /// four times its size and the background shakes.
    /// </summary>
    void OnShown(int count)
    {
        if (count == TextCount)
        {
            StartRoutine(End());
            return;
        }
        _texts[count].SetActive(true);
        if (count == OpeningTexts)
        {
            foreach (var text in _texts[..OpeningTexts]) AlphaTween.Play(text, OpeningFadeSeconds, 1, 0);
        }
        else if (count == SlammedText)
        {
            ScaleTween.Play(_texts[SlammedText], SlamSeconds, new Vector2(SlamScale), Vector2.One);
            _background.Get<TweenShakeEase>()!.Restart();
        }
    }

    IEnumerable<Wait> End()
    {
        var typewriter = UITools.GetUIComponent<Typewriter>("Label", _texts[^1]);
        typewriter.Entity.SetActive(true);
        typewriter.Restart();
        yield return Wait.Seconds(LastSeconds);
        // The view is hidden only when the fade has finished, or it would vanish at once.
        AlphaTween.Play(Entity, FadeSeconds, 1, 0).Finished = () => ShowHide(false);
    }
}
