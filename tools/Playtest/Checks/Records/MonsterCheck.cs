/*
 * Sorts every monster into one of three kinds, each with its own rules: bosses, types barred from
 * the arena, and the rest, which the arena may draw. Killability is judged at level 1 by two tests
 * that build on each other, and BehaviourCheck uses the stricter one for summoned monsters. For
 * moving traps, the maps passed in give the levels on which a wall must be able to break them.
 */
using Brackenvole.Actors.Behaviour;
using Brackenvole.Actors.Characters;
using Brackenvole.App;
using Brackenvole.Arena;
using Brackenvole.Data.Records;
using Brackenvole.Playtest.Checks.Maps;

namespace Brackenvole.Playtest.Checks.Records;

/// <summary>Bosses look like their heroes, traps stand outside the count, and whatever the arena may draw can be killed.</summary>
/// <param name="maps">Read already: they tell on which levels each trap is met.</param>
sealed class MonsterCheck(IEnumerable<MapInUse> maps) : Check
{
    /// <summary>
    /// Damage shrinks by armor / FullArmor, as in CheckTrap, so at FullArmor nothing gets through.
    /// </summary>
    public static bool CanDie(CharacterConfig monster) => !monster.doNotApplyDamaged && Grown(monster).armor < NBCharacter.FullArmor;

    public static bool CanBeKilled(CharacterConfig monster) => CanDie(monster) && !monster.doNotBeAttacked && Grown(monster).health > 0;

    protected override void Run()
    {
        // Max throws on an empty sequence of numbers, so a missing tier table gives a factor of 1.
        var toughestTier = All<PassParamConfig>().Select(tier => tier.enemyHpParam).DefaultIfEmpty(1).Max();
        foreach (var monster in Each<CharacterConfig>().Where(character => !CharacterConfig.IsHero(character.id)))
        {
            Require(monster.id == CharacterConfig.FirstMonsterKey + monster.cid, "its key is not its type + 10000");
            // The order matters: a boss whose type is also barred is held to the boss rules only.
            if (monster.isBoss) CheckBoss(monster);
            else if (NBArenaServer.BarredMonsters.Contains(monster.cid)) CheckTrap(monster, toughestTier);
            else Require(CanBeKilled(monster) && !monster.isGunMu, "the arena may draw it, so it must be killable and count as a kill");
        }
    }

    /// <summary>
    /// Sets the level on the record that it is given and does not put it back, so read armor and
    /// health through this method and do not rely on a level set earlier.
    /// </summary>
    static CharacterConfig Grown(CharacterConfig monster)
    {
        monster.SetLevel(1);
        return monster;
    }

    void CheckBoss(CharacterConfig boss)
    {
        Require(
            Find<CharacterConfig>(boss.replaceId) is { star: NBGameDefine.MaxHeroStarLevel } look && CharacterConfig.IsHero(look.id),
            "a boss borrows its hero's rank-3 look through replaceId");
        Require(CanBeKilled(boss) && !boss.isGunMu, "a boss must be killable and count as a kill");
        Require(NBAIManager.allAIDataDic.ContainsKey(boss.cid), "a boss needs behaviour rules");
    }

    void CheckTrap(CharacterConfig trap, float healthFactor)
    {
        Require(trap.isGunMu || !CanDie(trap), "its number is for traps and logs");
        // The wall test below is only for traps that move.
        if (trap.doNotMove) return;
        var damage = NBCharacter.COLLOSION_DAMAGE * (1 - Grown(trap).armor / NBCharacter.FullArmor);

        // Like any ordinary enemy, a trap takes its health from the level that it is met on, unless the settings say otherwise.
        var met = maps.Where(used => used.Level is not null && Places(used).Contains(trap.cid)).Select(used => used.Level!)
            .Select(level => (level, health: NBCharacter.OrdinaryEnemyHealth(trap, level.getRoomLevel(), healthFactor, guildMode: false)))
            .DefaultIfEmpty().MaxBy(toughest => toughest.health);
        // Only the level with the most health is compared, since a wall that breaks the trap there
        // breaks it on the others. A trap met on no level has a null level here and passes. Health
        // equal to the damage is reported.
        Require(met.level is null || met.health < damage,
            $"a wall must break it, but it has {met.health:0.#} health on level {met.level?.getRoomLevel()}, "
            + $"and a wall takes off {damage:0.#}");
    }

    /// <summary>
    /// A trap may be placed by either list, so both are searched; repeats do no harm, as the caller
    /// only asks whether a type is present.
    /// </summary>
    static IEnumerable<int> Places(MapInUse used) =>
        used.Map.spawnList.SelectMany(box => box.enemyIds).Concat(used.Map.preSpawnList.SelectMany(box => box.enemyIds));
}
