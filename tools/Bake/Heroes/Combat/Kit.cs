namespace Brackenvole.Bake.Heroes.Combat;

/// <summary>Paints one frame of an effect around the origin; <paramref name="time"/> runs from 0 towards 1.</summary>
delegate void Effect(Pen pen, Hero hero, float time);

/// <summary>The effects that a hero fights with. A hero who fights hand to hand has a shot too, for use as a boss.</summary>
sealed record Kit(Effect Shot, Effect? Attack = null, Effect? Burst = null, Effect? Affect = null, float AttackSide = Kit.AttackFrame)
{
    const float AttackFrame = 192, AreaFrame = 320, ShotFrame = 96, BurstFrame = 128, AffectFrame = 64;
    const int AttackFrames = 5, LoopFrames = 4, BurstFrames = 6;

    static readonly Kit[] All =
    [
        new(Shots.Lance, Strikes.Thrust),
        new(Shots.Petals, Spells.Drain),
        new(Shots.Venom, Affect: Affects.Poison),
        new(Shots.Wave, Strikes.Slash),
        new(Shots.Fireball, Burst: Spells.Explosion),
        new(Shots.BallLightning, Wide(Spells.Thunder), AttackSide: AreaFrame),
        new(Shots.Spinner, Affect: Affects.Mire),
        new(Shots.Boulder, Strikes.Smash),
        new(Shots.Void, Burst: Spells.Sigil),
        new(Shots.Quarrel),
        new(Shots.Thrown, Strikes.Cleave),
        new(Shots.Icicle, Affect: Affects.Frost),
        new(Shots.Drill),
        new(Shots.Blade, Strikes.Cross),
        new(Shots.Fan),
        new(Shots.Snowflake, Affect: Affects.Ice),
        new(Shots.Shout, Wide(Spells.Roar), AttackSide: AreaFrame),
        new(Shots.Lotus, Spells.Heal),
        new(Shots.Thrown, Strikes.Sweep),
        new(Shots.Note, Affect: Affects.Stun),
    ];

    public static bool HasAreaAttack(Hero hero) => All[hero.Number - 1].AttackSide == AreaFrame;

    public static IEnumerable<Picture> Pictures(Hero hero)
    {
        var (kit, name) = (All[hero.Number - 1], $"hero{hero.Number}");
        return
        [
            .. Frames($"{name}_a", hero, kit.Attack, kit.AttackSide, AttackFrames),
            .. Frames($"{name}_e", hero, kit.Burst, BurstFrame, BurstFrames),
            .. Frames($"{name}_h", hero, kit.Affect, AffectFrame, LoopFrames).Select(frame => frame with { Overhang = 5 }),
        ];
    }

    public static IEnumerable<Picture> ShotPictures(Hero hero) =>
        Frames($"hero{hero.Number}_p", hero, All[hero.Number - 1].Shot, ShotFrame, LoopFrames);

    public static IEnumerable<Picture> BossShotPictures(Hero hero) => Frames(
        $"boss{hero.Number}_p", hero with { Colours = hero.Colours with { Magic = Palette.Hostile } },
        Rimmed(All[hero.Number - 1].Shot), ShotFrame, LoopFrames);

    // The battle starts an area attack at a quarter of its size and fades it as it grows. Its first frames are painted
    // larger, so that it fills its reach while it is still bright.
    static Effect Wide(Effect attack) => (pen, hero, time) => pen.At(0, 0, () => attack(pen, hero, time), 1.6f / (1 + 0.7f * time));

    static Effect Rimmed(Effect shot) => (pen, boss, time) =>
    {
        pen.Glow(0, 0, 36, Palette.Hostile);
        pen.Line(Shapes.Oval(0, 0, 22, 22), Palette.Hostile, 4);
        shot(pen, boss, time);
    };

    static IEnumerable<Picture> Frames(string prefix, Hero hero, Effect? effect, float side, int count) =>
        Enumerable.Range(0, effect is null ? 0 : count).Select(frame =>
            Picture.Centred($"{prefix}{frame + 1}", side, side, brush => effect!(new Pen(brush), hero, frame / (float)count)));
}
