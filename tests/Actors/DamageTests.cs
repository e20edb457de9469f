/*
 * Hurts heroes and enemies by set amounts and checks what follows: health, death, experience,
 * loot, the next boss and the offer of a revival. Most tests start a skirmish, call ApplyDamage
 * directly and read the result from the character, the page or the game's static state. Damage
 * passes through a bubble or armour before it reaches health. A killing blow then leads on to
 * drops and counts for an enemy, or to a pause for the player's decision for the leader.
 */
namespace Brackenvole.Tests.Actors;

/// <summary>Health, armour, death, experience and drops.</summary>
public sealed class DamageTests
{
    /// <summary>
    /// Each point of armour takes off a tenth: 50 * 0.6 = 30 leaves 20 of 50, and armour 10 lets
    /// nothing through. Healing is negative damage and is not softened: 50 + 80 stops at 100,
    /// whereas 60 % of 80 would reach only 98.
    /// </summary>
    [Theory]
    [InlineData(4, 50, false, 20), InlineData(10, 50, false, 50), InlineData(10, 30, true, 20), InlineData(4, -80, false, 100)]
    public void Armour_softens_damage_and_healing_stops_at_the_maximum(float armor, float amount, bool ignoreArmor, float health)
    {
        using var field = new Skirmish { Heroes = [new(1) { Armor = armor }] }.Start();
        field.Leader.curhealth = 50;

        field.Leader.ApplyDamage(amount, false, ignoreArmor);

        Assert.Equal(health, field.Leader.curhealth, 0.001);
    }

    [Fact]
    public void The_boosts_give_health_speed_and_a_bubble_that_wears_away_in_place_of_health()
    {
        using var field = new Skirmish { Heroes = [new(1) { Speed = 2 }] }.Start(() =>
        {
            NBGameMain.SetUpgradeLevel(UpgradeKey.Shield, 2);
            foreach (var boost in NBBoostType.Held) NBBoostManager.SetBoostsLeft(boost, 1);
        });
        var leader = field.Leader;

        leader.ApplyDamage(30);
        // The bubble's opacity shows what is left of it, 0.7 after a hit of 30.
        Assert.Equal(0.7, leader.shieldSprite!.Alpha, 0.001);
        leader.ApplyDamage(500);
        // The blow of 500 breaks the bubble, but the surplus does not pass to health, which stays
        // at 125, the usual 100 with the boost's share.
        Assert.Equal((null, 125, 2.5f), (leader.shieldSprite, leader.curhealth, leader.GetSpeed()));
    }

    [Theory]
    [InlineData(1, 20), InlineData(14, 35), InlineData(80, 119)]
    public void An_ordinary_enemys_health_grows_with_the_level(int level, float health)
    {
        // Both values have to be set before the spawn: the switch makes health follow the level
        // instead of the table.
        using var field = new Skirmish().Start();
        (GameSettingConfig.ENEMY_HEALTH_USE_CONFIG, NBGameMain.roomLevel) = (false, level);

        Assert.Equal(health, field.Spawn(100, 0).maxHealth);
    }

    [Fact]
    public void A_chain_dies_from_the_struck_member_back_and_each_counts_and_drops_but_a_log_does_not()
    {
        using var field = new Skirmish { Monsters = [new(2) { Armor = 10 }, new(3) { IsLog = true }] }.Start();
        var chain = field.SpawnChain(200, 0, 1, 1, 2, 1);

        // Striking the second member takes the two behind it as well, even the one whose armour 10
        // would stop this damage. The repeated blow meets a dead member and must not count it
        // again.
        chain[1].ApplyDamage(100);
        chain[1].ApplyDamage(100);
        field.Spawn(-200, 0, 3).ApplyDamage(100);

        Assert.Equal([true, false, false, false], chain.Select(member => member.IsAlive()));
        // Three dead members give three kills and three drops; the log adds to neither.
        Assert.Equal((3, 3), (NBGameMain.mobs, field.Page.map.lootContainer.ChildCount));
    }

    [Fact]
    public void A_frozen_enemy_dies_with_the_sound_of_ice()
    {
        using var field = new Skirmish().Start();
        var enemy = field.Spawn(200, 0);
        enemy.SetAffect(NBAffectType.Stun, NBCharacter.FreezeAniName, 5);
        enemy.ApplyDamage(100);
        Assert.Contains("Audio/enemy_kill_ice", field.Game.Sounds);
    }

    [Fact]
    public void A_kill_can_raise_a_heros_level_and_with_it_its_values()
    {
        // The hero starts a hair short of the experience for level 2, so a single kill is enough.
        using var field = new Skirmish().Start(() => PlayerData.AddExpForHero(1, PlayerData.CalculaterLevelTotalExp(1) - 0.0005f));
        var flourishes = 0;
        GameDispatcher.Instance.AddEventListener(UIEvent.PLAY_LEVELUP, _ => flourishes++);

        field.Spawn(200, 0).ApplyDamage(100);

        Assert.Equal((2, 110, 1), (field.Leader.getLevel(), field.Leader.config.health, flourishes));
    }

    [Fact]
    public void A_kill_drops_the_ghost_of_a_missing_hero_at_most_every_four_seconds()
    {
        using var field = new Skirmish().Start();
        (NBGameMain.unlockedCharacterList, PassParamConfig.passParam.dropHeroParam) = ([2], 1);
        NBLootType Kill()
        {
            // An empty container makes the first child the drop of this kill.
            field.Page.map.lootContainer.RemoveAll();
            field.Spawn(200, 0).ApplyDamage(100);
            return ((NBLoot)field.Page.map.lootContainer[0]).type;
        }

        field.Wait(3);
        Assert.Equal(NBLootType.PupGhost, Kill());
        Assert.NotEqual(NBLootType.PupGhost, Kill());
        // Two kills in a row gave one ghost. Once 4.1 seconds have passed, the next kill can drop
        // one again.
        field.Wait(4.1);
        Assert.Equal(NBLootType.PupGhost, Kill());
    }

    [Fact]
    public void Only_unlocked_power_ups_drop_and_not_while_they_run()
    {
        using var field = new Skirmish().Start();
        NBGameMain.SetUpgradeLevel(UpgradeKey.Bomb, 0);
        NBBuffManager.coinMagnetTime = 9;
        var dead = field.Spawn(200, 0);

        // So many draws make it very likely that each permitted kind turns up.
        for (var i = 0; i < 400; i++) dead.NormalEnemyDropLootAfterDead();

        var loot = field.Page.map.lootContainer;
        var powerUps = Enumerable.Range(0, loot.ChildCount).Select(i => ((NBLoot)loot[i]).type)
            .Where(type => type > NBLootType.Gem10).Order();
        // Each kind appears once in spite of 400 draws, so one that still lies on the floor is not
        // dropped again. The bomb is missing for want of its upgrade and the magnet because it is
        // running.
        Assert.Equal(
            [NBLootType.PupChest, NBLootType.PupFreeze, NBLootType.PupAttack, NBLootType.PupShield, NBLootType.PupHealth], powerUps);
    }

    [Fact]
    public void A_boss_spills_gems_once_at_half_health_and_its_death_calls_the_next()
    {
        using var field = new Skirmish { Monsters = [new(2) { IsBoss = true }, new(3) { IsBoss = true }], NextBosses = "3" }.Start();
        var (boss, loot) = (field.Spawn(200, 0, 2), field.Page.map.lootContainer);
        NBGameMain.SetUpgradeLevel(UpgradeKey.Gold, 5);

        // Health goes from 100 to 60, 50 and 20. The spill comes at exactly half, and the third
        // blow must not add to it.
        boss.ApplyDamage(40);
        Assert.Equal(0, loot.ChildCount);
        boss.ApplyDamage(10);
        var spilled = loot.ChildCount;
        boss.ApplyDamage(30);
        Assert.True(spilled > 0 && loot.ChildCount == spilled);

        boss.ApplyDamage(30);
        Assert.True(NBGamePage.isWaitingBossAppear);
        // The next boss comes about a second after the death, and its arrival clears the waiting
        // flag.
        field.Wait(1.1);
        Assert.Equal((3, false), (field.Page.enemyList[^1].typeId, NBGamePage.isWaitingBossAppear));
    }

    [Fact]
    public void The_next_boss_does_not_follow_into_another_battle()
    {
        using var field = new Skirmish { Monsters = [new(2) { IsBoss = true }], NextBosses = "2" }.Start();
        field.Spawn(200, 0, 2).ApplyDamage(100);

        // The page is replaced while the next boss is still due. The wait of two seconds outlasts
        // that delay, so a call left over from the old page would show.
        NBPageControl.instance.DestroyGamePage();
        NBPageControl.instance.GoToPage(NBPageType.Game, []);
        field.Wait(2);

        Assert.Empty(field.Page.enemyList);
    }

    /// <summary>
    /// The two parties differ only in their second member: with hero 3 the potion is spent, without
    /// it the revival is free.
    /// </summary>
    [Theory]
    [InlineData(2, 1), InlineData(3, 0)]
    public void A_revival_heals_the_living_party_and_costs_a_potion_once_the_third_hero_has_joined(int follower, int potionsLeft)
    {
        using var field =
            new Skirmish { Party = [1, follower, 4] }.Start(() => PlayerData.UpdateResourceNum(NBResourceType.ResurgenceStamps, 1));
        var heroes = field.Page.heroList;
        heroes[1].ApplyDamage(50);
        heroes[2].ApplyDamage(100);
        field.Leader.ApplyDamage(500);
        // The key is pressed while the offer stands. It must neither end the game nor leave it
        // paused after the revival.
        field.Game.Press(Key.Escape);
        field.Wait(1);
        Assert.Equal((true, false, 1),
            (NBGamePage.isWaitResume, NBGamePage.isGameOver, NBCryptoPrefs.GetInt(NBCharacter.ReviveOfferKey, 0)));

        field.Leader.Resurgent();
        // A blow straight after the revival does nothing, so the leader still has 100 below. The
        // half-hurt follower is healed, while the one already dead stays at 0.
        field.Leader.ApplyDamage(500);

        Assert.Equal([100, 100, 0], heroes.Select(hero => hero.curhealth));
        Assert.Equal((false, false, potionsLeft), (NBGamePage.isWaitResume, NBGamePage.isPaused, PlayerData.Resurgence));
    }

    [Fact]
    public void Refusing_the_revival_ends_the_party()
    {
        using var field = new Skirmish { Party = [1, 2, 3] }.Start(() => PlayerData.UpdateResourceNum(NBResourceType.ResurgenceStamps, 1));
        field.Leader.ApplyDamage(500);

        field.Leader.CancelGemResurgent();
        field.Step();

        // The two followers were not hurt, yet all three become ghosts, since the party does not
        // go on without its leader.
        Assert.Equal([1, 2, 3], NBGameMain.partyGhostList);
        Assert.True(NBGamePage.isGameOver);
    }
}
