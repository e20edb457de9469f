/*
 * Shows one reward's amount and icon in a grid cell, or hides the cell when there is nothing to
 * show.
 */
namespace Brackenvole.Screens.Results;

/// <summary>One reward on the victory screen.</summary>
sealed class BattleWinPanelRewardItem : Component
{
    Label _labelNum = null!;
    Image _spriteIcon = null!;

    /// <summary>An amount of 0 hides the cell.</summary>
    public void Refresh(NBResourceType type, int amount)
    {
        Entity.SetActive(amount > 0);
        if (amount <= 0) return;
        _labelNum.Text = $"{amount}";
        // A type without an icon leaves the sprite as it was; only the number changes.
        if (IconOf(type) is { } icon) NBAtlas.instance.SetAltasSprite(_spriteIcon, NBAtlas.ICON_ATLAS, icon);
    }

    /// <summary>
    /// Refresh relies on the fields found here, so it must not run before the component has been
    /// created.
    /// </summary>
    protected override void OnCreate()
    {
        _labelNum = UITools.GetUIComponent<Label>("label_num", Entity);
        _spriteIcon = UITools.GetUIComponent<Image>("sprite_icon", Entity);
    }

    static string? IconOf(NBResourceType type) => type switch
    {
        NBResourceType.Gem => IconName.Gem,
        NBResourceType.Copper => IconName.Coin,
        NBResourceType.Zhaocai => IconName.Coupon,
        NBResourceType.EXP => "icon_expedition_exp",
        _ => null,
    };
}
