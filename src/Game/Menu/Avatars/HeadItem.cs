/*
 * Shows one entry of NBGameMain.ShowHeroList, chosen by itemIndex, and marks it when it is the
 * panel's current selection. A click does not mark the slot itself: it goes to NBHeadPanelView,
 * which changes iSelectType and has the slots refresh their marks, so the old mark goes as the new
 * one appears.
 */
namespace Brackenvole.Menu.Avatars;

/// <summary>One slot of the avatar grid: a head, or a question mark.</summary>
sealed class HeadItem : AbsGridItem
{
    const int NoHero = 0, PictureSprite = 1, MarkSprite = 2;

    static readonly Vector2 QuestionMarkSize = new(42, 55);

    int _iHeroType;

    Image Picture => _container.Get<Image>(PictureSprite)!;

    /// <summary>
    /// Without the first test, empty slots would be marked while iSelectType is 0.
    /// </summary>
    bool IsMarked => _iHeroType != NoHero && _iHeroType == NBHeadPanelView.instance.iSelectType;

    public override void Init() => Entity.OnClick(_ => OnClickSetHead());

    public override void UpdateData()
    {
        // Past the end of the list this gives 0.
        var hero = NBGameMain.ShowHeroList.ElementAtOrDefault(itemIndex);
        if (HeroSprites.Head(hero) is not { } head)
        {
            ClearData();
            return;
        }
        _iHeroType = hero;
        NBAtlas.instance.SetAltasSprite(Picture, NBAtlas.ICON_ATLAS, head);
        UpdateSelectStatus();
    }

    public void ClearData()
    {
        _iHeroType = NoHero;
        NBAtlas.instance.SetAltasSprite(Picture, NBAtlas.STORY_ATLAS, "Story_wenhao");
        Picture.Size = QuestionMarkSize;
        UpdateSelectStatus();
    }

    public void UpdateSelectStatus() => _container.Get<Image>(MarkSprite)!.Entity.SetActive(IsMarked);

    void OnClickSetHead()
    {
        if (_iHeroType != NoHero && !IsMarked) NBHeadPanelView.instance.UpdateSelectStatus(_iHeroType);
    }
}
