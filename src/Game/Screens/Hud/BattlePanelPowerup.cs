namespace Brackenvole.Screens.Hud;

/// <summary>The icon of a running power-up, which a shade covers as its time runs out.</summary>
sealed class BattlePanelPowerup : Component
{
    public static readonly NBLootType[] POWERUP_NAME = [NBLootType.PupMagnet, NBLootType.PupAttack];

    Image _spriteIconMask = null!;

    /// <summary>Its place in <see cref="POWERUP_NAME"/>.</summary>
    public int boostIndex { get; init; }

    /// <returns>Whether it shows.</returns>
    public bool UpdatePowerupState()
    {
        var (left, upgrade) = POWERUP_NAME[boostIndex] switch
        {
            NBLootType.PupMagnet => (NBBuffManager.coinMagnetTime, UpgradeKey.Magnet),
            NBLootType.PupAttack => (NBBuffManager.attackSpeedTime, UpgradeKey.Attack),
            _ => (0, ""),
        };
        if (left > 0) _spriteIconMask.FillShare = Math.Max(0, 1 - left / NBGamePage.PowerupSeconds(upgrade));
        Entity.SetActive(left > 0);
        return left > 0;
    }

    protected override void OnCreate()
    {
        _spriteIconMask = UITools.GetUIComponent<Image>("sprite_iconMask", Entity);
        (_spriteIconMask.Fill, _spriteIconMask.FillShare) = (ImageFill.Radial, 1);
        Entity.SetActive(false);
    }
}
