/*
 * Checks the effect and lifetime of loot on the Field fixture, where heroes stand still. Drop
 * takes a piece from the page's cache and lays it on the map, under the leader to be collected in
 * the next steps or far enough away to stay. Some tests call CollectedBy instead, which applies
 * the effect without the loot lying on the map. The results are read from PlayerData, the page and
 * the buff managers.
 */
using static Brackenvole.Tests.Battle.Field;

namespace Brackenvole.Tests.Battle;

/// <summary>What each pickup gives, and how long it lies.</summary>
public sealed class PickupTests
{
    [Theory]
    [InlineData(NBLootType.Crystal, 7), InlineData(NBLootType.PupBomb, 12)]
    internal void A_pickup_blinks_in_the_second_half_of_its_life_and_then_goes(NBLootType type, double lifespan)
    {
        using var game = new Field().Start();
        var loot = Drop(type, away: 200);

        // Stops 0.1 seconds before half the life, for a crystal at 3.4 of 7, where it must still
        // be fully opaque. The 0.2 second window that follows spans the halfway point, and the
        // same pattern is repeated for the end.
        game.Wait(lifespan / 2 - 0.1);
        Assert.Equal(1, loot[0].Alpha);
        game.WaitUntil(() => loot[0].Alpha == 0, 0.2);
        game.Wait(lifespan / 2 - 0.1);
        Assert.NotNull(loot.Parent);
        game.WaitUntil(() => loot.Parent is null, 0.2);
    }

    [Fact]
    public void Coins_pay_and_heal_crystals_and_coupons_are_counted_and_a_ghost_joins_the_tail()
    {
        using var game = new Field().Start(1, 2);
        var (coins, gems) = (PlayerData.Coin, PlayerData.Gem);
        Leader.curhealth = 50;
        Page.map.AddLoot(new NBLoot(NBLootType.Gem10, 0) { Position = Leader.Position });
        Drop(NBLootType.Crystal);
        Drop(NBLootType.ZhaocaiQuan);
        Drop(NBLootType.PupGhost, hero: 3);

        game.Wait(0.3);

        // The ten coins also heal 30, from 50 to 80.
        Assert.Equal((coins + 10, 10, 80f), (PlayerData.Coin, Page.GetGameRunCoins(), Leader.curhealth));
        Assert.Equal((gems + 1, 1, 1), (PlayerData.Gem, NBGamePage.getGem, NBGamePage.colletZhaocaiquan));
        Assert.Equal([1, 2, 3], NBGameMain.partyList);
        // The ghost's hero joins behind the last one, 32 away, and so becomes its neighbour in the
        // line.
        Assert.Equal(Page.heroList[1].Position - new Vector2(0, 32), Page.heroList[1].prev!.Position);
        Assert.Equal(0, Page.map.lootContainer.ChildCount);
    }

    [Fact]
    public void Healing_for_partners_goes_to_the_first_wounded_hero_who_lives()
    {
        using var game = new Field().Start(1, 2, 3);
        Leader.buffContainer.gemActionOnPartner = true;
        Page.heroList[1].ApplyDamage(999);
        Page.heroList[2].curhealth = 10;

        new NBLoot(NBLootType.Gem5, 0).CollectedBy(Leader);

        // The five coins heal 15. The leader is unhurt and the second hero is dead, so the third
        // goes from 10 to 25.
        Assert.Equal([100f, 0, 25], Page.heroList.Select(hero => hero.curhealth));
    }

    [Fact]
    public void Each_power_up_acts_at_once_by_its_upgrade_level()
    {
        using var game = new Field { LevelRow = row => row.With("StartMobs", 2) }.Start(1, 2);
        foreach (var key in (string[])[UpgradeKey.Health, UpgradeKey.Magnet, UpgradeKey.Attack, UpgradeKey.Bomb, UpgradeKey.Freeze])
        {
            NBGameMain.SetUpgradeLevel(key, 2);
        }
        // The level starts with two monsters, so the summoned boss becomes the third enemy.
        Page.BossSummonEnemy(Leader, Boss, [0, 0, -100, 100]);
        // The bomb's reach at this level is pinned between the two monsters: the one at 168 dies,
        // the one at 169 lives.
        var (near, far, boss) = (Page.enemyList[0], Page.enemyList[1], Page.enemyList[2]);
        (near.Position, far.Position) = (Leader.Position + new Vector2(168, 0), Leader.Position + new Vector2(-169, 0));
        Page.heroList.ForEach(hero => hero.curhealth = 10);
        // Some magnet time is left over on purpose. The result is 11 and not 15, so a new magnet
        // sets the time rather than adding to it.
        NBBuffManager.coinMagnetTime = 4;

        // Relies on the order of the enum, in which the power-ups stand from PupChest onwards.
        foreach (var type in Enum.GetValues<NBLootType>().Where(type => type >= NBLootType.PupChest))
            Page.GetCachedLoot(type)!.CollectedBy(Leader);

        Assert.Equal((11f, 11f), (NBBuffManager.coinMagnetTime, NBBuffManager.attackSpeedTime));
        // Both heroes rise by 40 from 10, not just the leader who collected it.
        Assert.Equal([50f, 50], Page.heroList.Select(hero => hero.curhealth));
        Assert.NotNull(Leader.shieldSprite);
        // The boss loses 100 of its 500 health to the bomb, where an ordinary monster in reach is
        // killed.
        Assert.Equal((false, true, 400f), (near.IsAlive(), far.IsAlive(), boss.curhealth));
        Assert.Equal((NBAffectType.Stun, 6f), (far.buffManager.curAffect, far.buffManager.affectTimeLeft));
        Assert.InRange(Page.map.lootContainer.ChildCount, 15, 60);
        Assert.Equal(NBLootType.None, Leader.powerup);
    }

    [Fact]
    public void A_leader_who_stores_power_ups_holds_one_and_may_use_each_twice()
    {
        var skill = Row.Skill(9001).With("actionType", SkillActionType.GuojiaYiji).With("paramArr", 1).With("cooldown", 0);
        // This row for hero 1 comes after the fixture's own, so it has to state the speed of 0
        // again.
        using var game = new Field { Rows = [Row.Hero(1).With("speed", 0).With("skillId", 9001), skill] }.Start();
        Drop(NBLootType.PupMagnet);
        game.Step();
        // With this skill the magnet is held and does not act yet, so its time is still 0.
        Assert.Equal((NBLootType.PupMagnet, 0f), (Leader.powerup, NBBuffManager.coinMagnetTime));

        game.Press(Key.U);
        Assert.Equal((NBLootType.PupMagnet, true), (Leader.powerup, NBBuffManager.coinMagnetTime > 0));
        game.Press(Key.U);
        Assert.Equal(NBLootType.None, Leader.powerup);

        // The magnet is used, and kept, as the attack comes; the attack replaces it and still has its own chance.
        Drop(NBLootType.PupMagnet);
        game.Step();
        Drop(NBLootType.PupAttack);
        game.Step();
        game.Press(Key.U);
        Assert.Equal((NBLootType.PupAttack, true), (Leader.powerup, NBBuffManager.attackSpeedTime > 0));
    }

    [Fact]
    public void The_coin_ring_follows_the_upgrades_even_when_they_change_in_battle()
    {
        using var game = new Field().Start();
        // Takes one full turn of the ring of cached coins and counts how many are of the type.
        int Count(NBLootType type) => Enumerable.Range(0, NBGamePage.GEM_CACHE_SIZE).Count(_ => Page.GetCachedGem().type == type);
        Assert.Equal(0, Count(NBLootType.Gem10));
        Assert.InRange(Count(NBLootType.Gem5), 70, 150);

        // The ring was filled when the battle started; the new level must change what it hands out
        // without a restart.
        NBGameMain.SetUpgradeLevel(UpgradeKey.Gold, 5);

        Assert.InRange(Count(NBLootType.Gem10), 95, 165);
    }

    [Fact]
    public void The_last_kill_clears_the_power_ups_but_leaves_ghosts_chests_and_magnets()
    {
        using var game = new Field { LevelRow = row => row.With("TotalMobs", 1) }.Start();
        // Laid 200 away so that the leader cannot collect them before the last kill.
        NBLoot[] dropped = [Drop(NBLootType.PupShield, 200), Drop(NBLootType.PupGhost, 200, hero: 2), Drop(NBLootType.PupChest, 200)];

        KillEnemies();
        game.Step(2);

        Assert.Equal([false, true, true], dropped.Select(loot => loot.IsOnStage));
    }

    /// <summary>
    /// The default distance of 0 puts the loot on the leader. The hero number matters for ghosts,
    /// which bring that hero into the party.
    /// </summary>
    static NBLoot Drop(NBLootType type, float away = 0, int hero = 0)
    {
        var loot = Page.GetCachedLoot(type, hero)!;
        loot.Position = Leader.Position + new Vector2(away, 0);
        Page.map.AddLoot(loot);
        return loot;
    }
}
