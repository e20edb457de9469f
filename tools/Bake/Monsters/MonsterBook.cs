/*
 * Holds the table of monsters and turns it into one sheet recipe per group. A row pairs an id and
 * a body painter with an optional attack, bullet or affect. Recipes walks the table and gives each
 * Sheet a function that collects its monsters' pictures, so adding a monster takes a row here and
 * the painters it names.
 */
using Brackenvole.Bake.Effects.Kit;
using Brackenvole.Bake.Monsters.Roster;

namespace Brackenvole.Bake.Monsters;

/// <summary>The Enemys atlas: every monster with its weapon, on a sheet for each chapter.</summary>
sealed class MonsterBook : IRecipeBook
{
    /// <summary>
    /// The id goes into the picture names, as in enemy24_d1, so it must not occur twice. A row
    /// gives an attack or a Bullet but not both, since Monster names the pictures of either
    /// enemy{Id}_a; monster 90 has neither and only walks. Size scales the body about its feet
    /// without enlarging the canvas: a Small frame leaves 54 points above the feet, or 120 rig
    /// units at size 1, and Large leaves 62 points.
    /// </summary>
    static readonly (string Sheet, Monster[] Monsters)[] Roster =
    [
        ("chapter1",
        [
            new(1, Soldiers.TurbanSkeleton.Paint, Blows.Cut),
            new(12, Beasts.GraveRat, Blows.Bite) { Size = 1.15f },
            new(13, Hoppers.Scarecrow, Blows.Sweep) { Size = 0.93f },
            new(14, Beasts.CarrionCrow, Blows.Claws),
        ]),
        ("chapter2",
        [
            new(21, Soldiers.BoneArcher.Paint) { Bullet = Shots.Arrow },
            new(22, Beasts.GhostWolf, Blows.Bite) { Frame = Monster.Large, Size = 1.1f },
            new(23, Hoppers.CorpseCap, Blows.Spores) { Affect = Ailments.Poison },
            new(24, Crawlers.SkullSpider) { Bullet = Shots.Web, Affect = Ailments.Webbed },
        ]),
        ("chapter3",
        [
            new(31, Hoppers.HoppingCorpse, Blows.Claws) { Size = 1.04f },
            new(32, Hoppers.BogToad) { Bullet = Shots.Spit, Affect = Ailments.Poison },
            new(33, Spirits.LanternGhost) { Bullet = Shots.Flame },
            new(34, Machines.WailingStele) { Bullet = Shots.Wail },
        ]),
        ("chapter4",
        [
            new(41, Soldiers.SandMummy.Paint, Blows.Cut) { Affect = Ailments.Slow },
            new(42, Crawlers.DuneScorpion, Blows.Stab) { Affect = Ailments.Poison },
            new(43, Machines.HauntedBallista) { Size = 1.08f, Bullet = Shots.Bolt },
            new(44, Crawlers.TombCobra) { Bullet = Shots.Fang, Affect = Ailments.Poison },
            new(101, Spirits.SoulCaller, Blows.Mend) { Size = 0.96f },
        ]),
        ("chapter5",
        [
            new(51, Brutes.SnowApe.Paint, Blows.Stamp) { Frame = Monster.Large, Affect = Ailments.Stun },
            new(52, Beasts.TuskBoar, Blows.Smash) { Frame = Monster.Large, Size = 1.18f },
            new(53, Spirits.SnowWidow) { Bullet = Shots.Icicle, Affect = Ailments.Chilled },
            new(54, Soldiers.FrostShieldman.Paint, Blows.Stab),
        ]),
        ("chapter6",
        [
            new(61, Soldiers.DrownedSailor.Paint, Blows.Smash),
            new(62, Crawlers.HelmetCrab, Blows.Pinch),
            new(63, Hoppers.UmbrellaGhoul, Blows.Spin),
            new(64, Machines.DragonCannon) { Size = 1.14f, Bullet = Shots.Ball },
        ]),
        ("chapter7",
        [
            new(71, Spirits.BlazingSkull) { Bullet = Shots.Flame },
            new(72, Machines.FireWheel, Blows.Flames),
            new(73, Soldiers.PowderImp.Paint) { Size = 0.95f, Bullet = Shots.Ball },
            new(74, Brutes.OxHeadGaoler.Paint, Blows.Sweep) { Frame = Monster.Large, Size = 0.93f, Affect = Ailments.Stun },
        ]),
        ("chapter8",
        [
            new(81, Soldiers.IronGuard.Paint, Blows.Sweep),
            new(82, Spirits.GraveChancellor) { Bullet = Shots.Skull },
            new(83, Beasts.FoxSpirit) { Frame = Monster.Large, Size = 1.06f, Bullet = Shots.Flame },
            new(84, Brutes.JadeColossus.Paint, Blows.Stamp) { Frame = Monster.Large, Size = 0.96f },
        ]),
        ("traps",
        [
            new(913, Traps.SpikedLog, Blows.Smash) { Frame = Monster.Large },
            new(921, Traps.BladePost, Blows.Spin),
            new(931, Traps.BronzeCenser) { Bullet = Shots.Flame },
            new(90, Traps.StrawDummy),
        ]),
    ];

    /// <summary>
    /// The pictures are collected inside the function, so none are built until the sheet calls it.
    /// Monster 1, for example, yields 12 walking pictures, four steps in three views, followed by
    /// its attack reel.
    /// </summary>
    public IEnumerable<Recipe> Recipes(Project project) => Roster.Select(group =>
        new Sheet(Atlases.Enemys, group.Sheet, Atlases.BattleDensity, () => group.Monsters.SelectMany(monster => monster.Pictures()))
        {
            // Attacks, bullets and affects are painted with the effects kit, so its folder is
            // listed with each sheet.
            AlsoReads = [Reel.KitFolder],
        });
}
