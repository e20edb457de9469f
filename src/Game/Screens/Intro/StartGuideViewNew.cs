/*
 * Types the story line by line, each step starting the next through a callback. startTween shows a
 * line, and its typewriter leads to afterTypeDelay, which lifts the page's lines or, after the
 * page's last one, calls nextPage to fade them. Both ways go through PlayOnLinesThenGoOn, which
 * advances textIndex and runs startTween again. The last page and the skip button both end in End,
 * which fades the view and announces that it has closed.
 */
namespace Brackenvole.Screens.Intro;

/// <summary>The intro story: nine typed lines over four pictures.</summary>
sealed class StartGuideViewNew : UIBaseView
{
    const float LineDelay = 0.1f, ReadSeconds = 0.5f, PageEndSeconds = 0.2f, RiseSeconds = 0.5f, FadeSeconds = 1;

    static readonly Vector2 Rise = new(0, 80);

    static readonly string[] arrayContent =
    [
        "Brackenvole: a land of three kingdoms, where the sun has all but gone out.",
        "Everything in [ff0000] here is ready [-]!",
        "War [ff0000] broke out [-]!",
        "Under a dark light, the dead awoke.",
        "The era when they replace the master has finally come!",
        "So, more people die strangely...",
        "No one can find the truth.",
        "Until the appearance of a handsome boy",
        "All of this, will there be a turnaround?",
    ];

    /// <summary>The last line of each page.</summary>
    static readonly int[] arrayPageAnchor = [1, 4, 6, 8];

    readonly List<Label> listLabel = [];
    Entity[] listPageAni = [];
    int curPage, textIndex;
    bool _isEnding;

    int FirstLineOfPage => curPage == 0 ? 0 : arrayPageAnchor[curPage - 1] + 1;

    public override void Init()
    {
        var template = GetGameObject("Label_clone");
        listLabel.AddRange(arrayContent.Select(_ => template.Copy(template.Parent).Get<Label>()!));
        listPageAni = [.. Enumerable.Range(1, arrayPageAnchor.Length).Select(page => GetGameObject($"page{page}"))];
        GetGameObject("Corner/SkipBtn").OnClick(OnSkipBtnClick);
    }

    public override void OnOpen()
    {
        (_isEnding, Entity.GetOrAdd<Widget>().Alpha) = (false, 1);
        StartRoutine(startTween());
    }

    IEnumerable<Wait> startTween()
    {
        listPageAni[curPage].SetActive(true);
        var line = listLabel[textIndex];
        line.Text = arrayContent[textIndex];
        // Set before the label is switched on, so the callback is in place when the typing starts.
        line.Entity.Get<Typewriter>()!.Finished = () => StartRoutine(afterTypeDelay());
        yield return Wait.Seconds(LineDelay);
        line.Entity.SetActive(true);
    }

    IEnumerable<Wait> afterTypeDelay()
    {
        yield return Wait.Seconds(ReadSeconds);
        if (textIndex == arrayPageAnchor[curPage])
        {
            yield return Wait.Seconds(PageEndSeconds);
            nextPage();
            yield break;
        }
        PlayOnLinesThenGoOn(line =>
        {
            var rise = PositionTween.Play(line, RiseSeconds, line.Position, line.Position + Rise);
            rise.Ease = Ease.In;
            return rise;
        });
    }

    void nextPage()
    {
        if (curPage == arrayPageAnchor.Length - 1)
        {
            End();
            return;
        }
        PlayOnLinesThenGoOn(line => AlphaTween.Play(line, FadeSeconds, 1, 0));
        listPageAni[curPage++].Get<AlphaTween>()!.Enabled = true;
    }

    void PlayOnLinesThenGoOn(Func<Entity, WidgetTween> play)
    {
        for (var i = FirstLineOfPage; i < textIndex; i++) play(listLabel[i].Entity);
        // The newest line alone carries the callback; on each line it would advance textIndex
        // several times for one step.
        play(listLabel[textIndex].Entity).Finished = () =>
        {
            textIndex++;
            StartRoutine(startTween());
        };
    }

    void OnSkipBtnClick(Entity button) => End();

    void End()
    {
        // A skip during the fade, or the story running out after a skip, would otherwise start a
        // second fade and send the event twice.
        if (_isEnding) return;
        _isEnding = true;
        AlphaTween.Play(Entity, FadeSeconds, 1, 0).Finished = () =>
        {
            NewGuideData.Instance.IsStartGuide = true;
            ShowHide(false);
            Util.SendEvent(this, UIEvent.CLOSE_STARTGUIDE_VIEW);
        };
    }
}
