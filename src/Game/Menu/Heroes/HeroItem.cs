/*
 * Drives one list slot, which holds either a hero or nothing. SetData and ClearData switch between
 * the two, and SetFilled keeps the visible parts and the clickability in step. A click hands the
 * current hero number to the callback; marking the slot as chosen is left to ShowSelected.
 */
namespace Brackenvole.Menu.Heroes;

/// <summary>One slot of the hero screen's list.</summary>
sealed class HeroItem
{
    /// <summary>The hero number of an empty slot.</summary>
    public const int NoHero = int.MaxValue;

    const int FramesPerSecond = 4;

    readonly Entity _goCharRoot, _spriteWuJing, _spriteName, _spriteYinYing, _spriteSelected;
    readonly Label _labelName;
    readonly Flipbook _spriteAnimWuJiang;
    readonly OnClickCallBack? _callbackClick;
    bool _bCanClick;

    /// <summary>
    /// Finds the parts and hooks up the click, but shows nothing yet: _bCanClick starts false, so
    /// clicks are ignored until SetData runs, even though a hero number is given here.
    /// </summary>
    public HeroItem(Entity slot, int hero, OnClickCallBack? onClick)
    {
        (go, iTypeId, _callbackClick) = (slot, hero, onClick);
        _goCharRoot = UITools.GetGameObject("char_root", slot);
        _spriteWuJing = UITools.GetGameObject("sprite_wujiang", slot);
        _spriteName = UITools.GetGameObject("sprite_name", slot);
        _spriteYinYing = UITools.GetGameObject("sprite_yinying", slot);
        _spriteSelected = UITools.GetGameObject("sprite_selected", slot);
        _labelName = UITools.GetUIComponent<Label>("label_name", slot);
        _spriteAnimWuJiang = UITools.GetUIComponent<Flipbook>("char_root/animation_char", slot);
        (_spriteAnimWuJiang.FramesPerSecond, _spriteAnimWuJiang.Loops) = (FramesPerSecond, true);
        // The handler reads iTypeId when clicked, so the slot can be refilled without being hooked
        // up again.
        slot.OnClick(_ => OnClick());
    }

    /// <param name="bCaseRepeat">True when choosing the chosen hero again is to do nothing.</param>
    public delegate void OnClickCallBack(int hero, bool bCaseRepeat);

    public Entity go { get; }
    public int iTypeId { get; private set; }

    public void SetData(int hero)
    {
        iTypeId = hero;
        if (HeroRecord.Of(hero) is { } record) _labelName.Text = TextManager.Get(record.name);
        SetFilled(true);
        // Comes after SetFilled, which makes char_root, the flipbook's parent, active.
        HeroSprites.ShowIdleOutOfStep(_spriteAnimWuJiang, hero);
    }

    public void ClearData()
    {
        // With this number an empty slot isn't found when the screen looks for a hero's slot.
        iTypeId = NoHero;
        _labelName.Text = "";
        SetFilled(false);
    }

    public void ShowSelected(bool selected) => _spriteSelected.SetActive(selected);

    void SetFilled(bool filled)
    {
        _bCanClick = filled;
        _goCharRoot.SetActive(filled);
        _spriteName.SetActive(filled);
        _spriteWuJing.SetActive(!filled);
        // Stays on in both states, unlike the parts above.
        _spriteYinYing.SetActive(true);
    }

    void OnClick()
    {
        if (!_bCanClick || _callbackClick is null) return;
        _callbackClick(iTypeId, true);
        NBSoundManager.PlaySound(SoundName.Click);
    }
}
