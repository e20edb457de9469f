/*
 * Dresses one chapter's button and plays its name plate open and shut. A click only asks the
 * NBPassView to choose this chapter; the view calls spreadName back once its row is ready to part.
 */
namespace Brackenvole.Screens.Chapters;

/// <summary>One chapter of the row above the map, with the name plate that it shows while it is chosen.</summary>
sealed class ChapterButton
{
    const float PlateSeconds = 0.2f;

    /// <summary>How far from the middle of the screen a name plate still fits.</summary>
    const float PlateReach = 180;

    readonly Entity _chapterName;
    readonly ScaleTween _plateTween;
    readonly NBPassView _parentView;

    public ChapterButton(Entity button, int chapter, NBPassView parentView)
    {
        (Chapter, _parentView) = (chapter, parentView);
        _chapterName = UITools.GetGameObject("CurChapter", button);
        _plateTween = _chapterName.Get<ScaleTween>()!;
        button.Get<Image>()!.Sprite = UITools.GetUIComponent<Image>("Face", _chapterName).Sprite = $"chapter_button{chapter + 1}";

        var name = UITools.GetUIComponent<Image>("Name", _chapterName);
        name.Sprite = $"Common_PassPanel_zhangjie{chapter + 1}";
        name.FitToPicture();
        // Zero while the button is within reach. At X = 250 it is 180 - 250 = -70, which moves the
        // name and its plate 70 back towards the middle.
        var inwards = new Vector2(Math.Clamp(button.Position.X, -PlateReach, PlateReach) - button.Position.X, 0);
        name.Entity.Position += inwards;
        UITools.GetGameObject("Plate", _chapterName).Position += inwards;
        button.OnClick(OnChapterClick);
    }

    /// <summary>From 0.</summary>
    public int Chapter { get; }

    public void spreadName(bool spread)
    {
        if (spread)
        {
            // Dropping the Finished handler below matters: one left from an earlier closing would
            // hide the plate once it has opened.
            _chapterName.SetActive(true);
            (_plateTween.Duration, _plateTween.Finished) = (PlateSeconds, null);
            _plateTween.PlayOn();
        }
        else if (_chapterName.IsActiveItself)
        {
            // The plate stays active until the tween has run back, since hiding it now would cut
            // the closing short.
            _plateTween.Finished = OnTsFinish;
            _plateTween.PlayBack();
        }
    }

    void OnTsFinish() => _chapterName.SetActive(false);

    void OnChapterClick(Entity button)
    {
        NBSoundManager.PlaySound(SoundName.Click);
        _parentView.SpreadChapterBtn(this);
        _parentView.dragScroll();
    }
}
