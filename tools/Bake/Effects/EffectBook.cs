/*
 * Turns the effect painters into recipes for sheets of the Effect atlas. Signs and auras share a
 * sheet within their group, while the bomb and each entry of Effects get their own. The Effects
 * table is built through Round, for effects that need equal room on all sides, and Shared, which
 * makes a hero's and a boss's version from one painter. Recipes then wraps each entry in a Sheet
 * with a function that paints its reel.
 */
using Brackenvole.Bake.Effects.Kit;

namespace Brackenvole.Bake.Effects;

/// <summary>The Effect atlas: signs, buffs, the heroes' skills and the bosses' moves.</summary>
sealed class EffectBook : IRecipeBook
{
    // Large and brief, so they need fewer pixels than a figure does.
    const float LargeDensity = 2, ScreenDensity = 1.4f;

    /// <summary>An effect on a sheet of its own, with the room it needs around its anchor.</summary>
    sealed record Effect(string Name, int Frames, float Width, float Above, float Below, Action<Brush, float> Paint,
        float Density = LargeDensity);

    /// <summary>
    /// Shared takes the skill and its tone, the boss's name, then frames, width, room above and
    /// room below. Round takes frames and a radius. The room must hold the painter's largest shape,
    /// so a change to a size in a painter has to be checked here. The storm is 400 wide, which is
    /// 560 pixels at ScreenDensity against 800 at LargeDensity.
    /// </summary>
    static readonly Effect[] Effects =
    [
        .. Shared("skill_thrust", Tone.Azure, "boss_thrust", 7, 64, 208, 28, Moves.Thrust),
        .. Shared("skill_cloud", Tone.Venom with { Edge = Tone.Violet.Edge }, "boss_cloud", 8, 148, 74, 74, Moves.Cloud),
        .. Shared("skill_dash", Tone.Teal, "boss_dash", 4, 72, 46, 90, Moves.Dash),
        .. Shared("skill_firering", Tone.Fire, "boss_ring", 8, 188, 108, 94, Moves.FireRing),
        .. Shared("skill_blade", Tone.Gilt, "boss_blade", 4, 60, 30, 30, Moves.Blade),
        .. Shared("skill_whirlwind", Tone.Silver, "boss_whirlwind", 6, 140, 70, 70, Moves.Whirlwind),
        .. Shared("skill_roar", Tone.Frost, "boss_shockwave", 8, 244, 122, 122, Moves.Shockwave),
        Round("skill_charm", 8, 108, HeroSkills.Charm),
        new("skill_lightning", 7, 400, 310, 250, HeroSkills.Storm, ScreenDensity),
        Round("skill_bulwark", 8, 72, HeroSkills.Bulwark),
        Round("skill_gears", 8, 72, HeroSkills.Gears),
        new("skill_rally", 8, 108, 108, 38, HeroSkills.Rally),
        new("boss_lightning", 7, 100, 160, 46, (b, t) => Moves.Strike(b, t, Tone.Hostile)),
        new("boss_volley", 4, 88, 28, 50, BossMoves.Volley),
        Round("boss_summon", 8, 70, BossMoves.Summon),
        Round("boss_orb", 6, 32, BossMoves.Orb),
        Round("boss_spikes", 8, 70, BossMoves.Spikes),
        new("boss_wave", 4, 108, 26, 56, BossMoves.Wave),
        Round("boss_fan", 6, 32, BossMoves.Fan),
        new("boss_meteor", 10, 120, 172, 60, BossMoves.Meteor),
        new("boss_rain", 6, 124, 140, 62, BossMoves.Rain),
    ];

    /// <summary>
    /// The pictures are passed as functions, so listing the recipes paints nothing by itself. The
    /// bomb's blast of 84 leaves 4 to each edge of its 176 square.
    /// </summary>
    public IEnumerable<Recipe> Recipes(Project project) =>
    [
        new Sheet(Atlases.Effect, "signs", Atlases.BattleDensity, Signs.Pictures),
        new Sheet(Atlases.Effect, "auras", Atlases.BattleDensity, Auras.Pictures),
        new Sheet(Atlases.Effect, "bomb", LargeDensity, () => Reel.Centred("enemy91_e", 9, 176, 176, (b, t) => b.Blast(84, t, Tone.Fire))),
        .. Effects.Select(e => new Sheet(Atlases.Effect, e.Name, e.Density, () =>
            Reel.Rooted(e.Name, e.Frames, e.Width, e.Above, e.Below, e.Paint))),
    ];

    /// <summary>
    /// A radius of 70 gives a sheet 140 wide with 70 above and 70 below the anchor.
    /// </summary>
    static Effect Round(string name, int frames, float radius, Action<Brush, float> paint) =>
        new(name, frames, 2 * radius, radius, radius, paint);

    /// <summary>A move in its hero's tone, and again in the hostile one for a boss.</summary>
    static Effect[] Shared(string skill, Tone tone, string boss, int frames, float width,
        float above, float below, Action<Brush, float, Tone> paint) =>
    [
        new(skill, frames, width, above, below, (b, t) => paint(b, t, tone)),
        new(boss, frames, width, above, below, (b, t) => paint(b, t, Tone.Hostile)),
    ];
}
