/*
 * Fills one row of a line-up and reports taps on it. SetData and ClearData both go through Show,
 * which stores the hero's number together with the texts and switches the figure, the outline and
 * the away mark. Click reads that stored number at the moment of the tap, so a row can be refilled
 * without subscribing again. The constructor ends by clearing the row, so it starts as an empty
 * place.
 */
namespace Brackenvole.Screens.Prepare;

/// <summary>A place in the party's line-up: a hero at ease, or an empty outline.</summary>
sealed class WuJiangItem
{
    public const int Empty = PlayerData.NoLeader;

    static readonly Color AwayTint = new(0.5f, 0.5f, 0.5f);

    readonly Label _labelName, _labelLevel;
    readonly Flipbook _spriteAnimWuJiang;
    readonly Entity _spriteWuJing, _goCharRoot, _fighting;

    public WuJiangItem(Entity row, OnClickCallBack onClick, bool isLeaderRow)
    {
        go = row;
        _labelName = UITools.GetUIComponent<Label>("label_name", row);
        _labelLevel = UITools.GetUIComponent<Label>("label_level", row);
        _spriteAnimWuJiang = UITools.GetUIComponent<Flipbook>("char_root/animation_char", row);
        _spriteWuJing = UITools.GetGameObject("sprite_wujiang", row);
        _goCharRoot = UITools.GetGameObject("char_root", row);
        _fighting = UITools.GetGameObject("Fighting", row);
        Click = () =>
        {
            // An empty place swallows the tap: neither the callback nor the sound runs.
            if (iTypeId == Empty) return;
            onClick(iTypeId, isLeaderRow);
            NBSoundManager.PlaySound(SoundName.Click);
        };
        row.OnClick(_ => Click());
        ClearData();
    }

    /// <summary>Takes the hero who was tapped.</summary>
    public delegate void OnClickCallBack(int hero, bool isLeaderRow);

    public Entity go { get; }

    /// <summary>Does what a tap on the row does.</summary>
    public Action Click { get; }

    public int iTypeId { get; private set; }

    /// <summary>A hero whom the player does not have leaves the place empty.</summary>
    public void SetData(int hero)
    {
        // Comes before the ownership check, so a place that ends up empty is still active and
        // shows its outline.
        go.SetActive(true);
        if (!NBGameMain.ShowHeroList.Contains(hero))
        {
            ClearData();
            return;
        }
        var isAway = NBGameMain.expeditionCharacterList.Contains(hero);
        var name = HeroRecord.Of(hero)?.name ?? "";
        Show(hero, name, $"Lv.{PlayerData.GetLevelForHero(hero)}", isAway);

        HeroSprites.ShowIdleOutOfStep(_spriteAnimWuJiang, hero);
        // The colours are set on each fill because the row is reused: white undoes the grey that
        // an away hero left behind.
        _spriteAnimWuJiang.Image.Color = _labelName.Color = _labelLevel.Color = isAway ? AwayTint : Color.White;
    }

    public void ClearData() => Show(Empty, "", "", isAway: false);

    /// <summary>
    /// Exactly one of figure and outline is active, decided by the number alone.
    /// </summary>
    void Show(int hero, string name, string level, bool isAway)
    {
        (iTypeId, _labelName.Text, _labelLevel.Text) = (hero, name, level);
        _goCharRoot.SetActive(hero != Empty);
        _spriteWuJing.SetActive(hero == Empty);
        _fighting.SetActive(isAway);
    }
}
