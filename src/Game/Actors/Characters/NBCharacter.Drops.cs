namespace Brackenvole.Actors.Characters;

// What an enemy leaves behind.
sealed partial class NBCharacter
{
    const int TutorialGhost = 2;

    /// <summary>The power-ups in the order they are tried, each with the boost that unlocks it.</summary>
    static readonly (NBLootType Kind, string Boost)[] PowerUpDrops =
    [
        (NBLootType.PupBomb, UpgradeKey.Bomb), (NBLootType.PupShield, UpgradeKey.Shield), (NBLootType.PupAttack, UpgradeKey.Attack),
        (NBLootType.PupMagnet, UpgradeKey.Magnet), (NBLootType.PupChest, UpgradeKey.Chest), (NBLootType.PupFreeze, UpgradeKey.Freeze),
        (NBLootType.PupHealth, UpgradeKey.Health),
    ];

    /// <summary>Leaves a ghost, a power-up, a coupon, a crystal or a gem where this enemy died.</summary>
    public void NormalEnemyDropLootAfterDead()
    {
        var page = NBGamePage.Running;
        var ghost = NBGameMain.tutorial ? TutorialGhost : DrawGhost();
        var kind = ghost != 0 ? NBLootType.PupGhost : DrawPowerUp(page.totalMobs) ?? DrawTreasure();
        if ((kind == NBLootType.Gem1 ? page.GetCachedGem() : page.GetCachedLoot(kind, ghost)) is not { } loot) return;

        var isRunning = (kind == NBLootType.PupAttack && NBBuffManager.attackSpeedTime > 0)
            || (kind == NBLootType.PupMagnet && NBBuffManager.coinMagnetTime > 0);
        if (!NBGamePage.guildMode && (loot.Parent is not null || isRunning)) loot = page.GetCachedGem();
        if (loot.Parent is not null) return;
        loot.Position = Position;
        map.AddLoot(loot);
    }

    // The larger the party, the rarer a ghost. 0 is none.
    static int DrawGhost()
    {
        var (owned, party, tier) = (NBGameMain.unlockedCharacterList, NBGameMain.partyList, PassParamConfig.passParam);
        var hero = owned.Count == 0 ? 0 : owned[Dice.Range(0, owned.Count)];
        if (hero == 0 || Dice.Range(0, Math.Max(0, party.Count * 2 - 2)) >= tier.dropHeroParam) return 0;
        if (GameTime.Now - NBLoot.lastGhostDrop <= (tier.id == 1 ? 4 : 8) || party.Contains(hero)) return 0;
        NBLoot.lastGhostDrop = GameTime.Now;
        return hero;
    }

    static NBLootType? DrawPowerUp(int totalMobs)
    {
        var odds = Math.Max(25, totalMobs / 2);
        foreach (var (kind, boost) in PowerUpDrops)
        {
            if (Dice.Range(0, odds) == 0 && NBGameMain.GetUpgradeLevel(boost) > 0) return kind;
        }
        return null;
    }

    // Gem1 stands for whichever gem comes next from the cache.
    static NBLootType DrawTreasure()
    {
        var percent = PassParamConfig.passParam.dropGemParam;
        if (Dice.Range(0, 100) < 3 * percent) return NBLootType.ZhaocaiQuan;
        return Dice.Range(0, 100) < percent ? NBLootType.Crystal : NBLootType.Gem1;
    }
}
