/*
 * Describes the sounds of fighting as two tables of cues, one for attacks, hits and deaths and one
 * mainly for skills. Each row joins a name to a function, so loading the class synthesises
 * nothing; a sound is built when its function is called. The functions combine short layers from
 * the imported helpers: a plus lays them over each other, a factor sets the strength of one, and
 * After delays its start. Rows do not refer to one another, so one can be changed without altering
 * the rest.
 */
using Brackenvole.Bake.Sound.Synthesis;
using static Brackenvole.Bake.Sound.Effects.Foley;
using static Brackenvole.Bake.Sound.Synthesis.Instruments;
using static Brackenvole.Bake.Sound.Synthesis.Sources;

namespace Brackenvole.Bake.Sound.Effects;

/// <summary>The sounds of fighting.</summary>
static class CombatCues
{
    /// <summary>Heard many times a second, so they are short and quiet.</summary>
    public static readonly Cue[] Attacks =
    [
        new("hero1_a", () => Whoosh(0.15f, 900, 4200) + Blade(2300, 0.16f).After(0.05f)),
        new("hero2_a", () => Whoosh(0.2f, 2500, 5000) * 0.5f + Run(Chime, 0.04f, 88, 93) * 0.5f),
        new("hero3_a", () => Bubbles(2, 330) + Whoosh(0.14f, 1600, 700) * 0.5f),
        new("hero4_a", () => Whoosh(0.13f, 4400, 1400) + Blade(3100).After(0.03f)),
        new("hero5_a", () => Flame(0.3f)),
        new("hero6_a", () => Spark(0.3f) + Drum(70, 0.3f) * 0.5f),
        new("hero7_a", () => Shimmer(0.26f, 700, 260) + Whoosh(0.2f, 1200, 400) * 0.4f),
        new("hero8_a", () => Whoosh(0.14f, 350, 900) + (Thud(105) + Blade(620) * 2).After(0.08f)),
        new("hero9_a", () => Shimmer(0.3f, 190, 420) + Whoosh(0.25f, 300, 1100) * 0.6f),
        new("hero10_a", () => Repeat(3, 0.03f, n => Twang(50 + 2 * n)) + Whoosh(0.18f, 3000, 5200) * 0.5f),
        new("hero11_a", () => Whoosh(0.26f, 900, 220) * 1.5f + Thud(68, 0.24f).After(0.13f)),
        new("hero12_a", () => Frost(0.18f, 91)),
        new("hero13_a", () => WoodBlock(520) + Twang(43).After(0.03f) + Whoosh(0.16f, 5200, 2600).After(0.03f) * 0.5f),
        new("hero14_a", () => Repeat(2, 0.09f, n => Whoosh(0.11f, 1500 + 900 * n, 3800) + Blade(2700 + 500 * n, 0.14f))),
        new("hero15_a", () => Whoosh(0.32f, 1300, 2600).Flutter(21, 0.9f)),
        new("hero16_a", () => Frost(0.24f, 81) + Whoosh(0.2f, 4000, 1800) * 0.3f),
        new("hero17_a", () => Growl(0.34f, 150, 105)),
        new("hero18_a", () => Run(Bell, 0.06f, 79, 86).Struck()),
        new("hero19_a", () => Whoosh(0.25f, 420, 2400) * 1.3f + Blade(1250, 0.3f).After(0.08f) * 1.5f),
        new("hero20_a", () => Zither(81, 0).Struck() + Shimmer(0.18f, 1700, 2400) * 0.4f),
        new("mob_slash", () => Whoosh(0.17f, 2300, 700) + Blade(940, 0.12f).After(0.04f)),
        new("mob_bite", () => Growl(0.15f, 220, 140) * 0.7f + (WoodBlock(640) + Crackle(0.06f, 500).Struck()).After(0.1f)),
        new("mob_arrow", () => Twang(45) + Whoosh(0.22f, 3400, 1500) * 0.6f),
        new("mob_magic", () => Shimmer(0.32f, 620, 330) + Shimmer(0.32f, 880, 466) * 0.7f),
        new("mob_heavy", () => Whoosh(0.16f, 500, 160) + Thud(55, 0.32f).After(0.1f) * 1.3f),
        new("mob_spit", () => Noise(0.12f).BandPass(2600, 900).Struck() * 2 + Bubbles(2, 190)),
        new("mob_fire", () => Flame(0.38f) + Growl(0.2f, 90, 70) * 0.25f),
        new("mob_heal", () => Run(Chime, 0.08f, 69, 72, 75) + Shimmer(0.35f, 440, 620) * 0.4f),
        new("mob_cannon", () => Blast(0.35f, 1500) + WoodBlock(300)),
        new("hero_hit", () => Thud(150, 0.13f) + Voice(0.13f, t => 430 - 900 * t, 0.5f, 0.3f, 0.2f).Struck(0.01f)),
        new("enemy_hit", () => Thud(190, 0.08f) * 0.7f + WoodBlock(470) + Noise(0.05f).BandPass(2200).Struck()),
        new("enemy_spawn", () => Whoosh(0.45f, 160, 620) + Shimmer(0.45f, 110, 196) * 0.8f),
        new("enemy_kill", () => Whoosh(0.2f, 1400, 300) * 0.7f + Repeat(4, 0.045f, n => WoodBlock(980 - 130 * n) * (1 - 0.18f * n))),
        new("enemy_kill_ice", () => Crackle(0.3f, 600).HighPass(2500).Struck() + Repeat(5, 0.04f, n => Blade(4200 - 470 * n, 0.2f))),
    ];

    /// <summary>
    /// Where a call or factor stands decides what it touches. A factor binds tighter than a plus
    /// and so scales only its own layer. In skill4 After follows the closing bracket of Repeat and
    /// delays the whole group of blades by 0.1; in boss_skill the brackets delay Blast and Gong
    /// together. In skill7 Flutter covers both whooshes but not the Blade. Repeat passes a number
    /// to its function: skill4 uses it to raise each blade by 400 over the last, while skill6
    /// ignores it and asks for the same Spark each time.
    /// </summary>
    public static readonly Cue[] Skills =
    [
        new("skill1", () => Whoosh(0.42f, 500, 6000) * 1.4f + Blade(1900, 0.6f).After(0.12f) * 2 + Thud(90)),
        new("skill2", () => Run(Zither, 0.05f, 74, 76, 79, 81, 86, 88) + Shimmer(0.7f, 880, 1175) * 0.5f),
        new("skill3", () => Noise(0.9f).BandPass(3200, 900, 1).Swell(0.15f) + Bubbles(11, 210) * 0.7f),
        new("skill4", () => Whoosh(0.3f, 700, 5200) + Repeat(3, 0.08f, n => Blade(2400 + 400 * n) * 1.5f).After(0.1f)),
        new("skill5", () => Flame(1) + Blast(0.5f, 900) * 0.6f),
        new("skill6", () => Repeat(3, 0.09f, _ => Spark(0.25f)) + Blast(1.3f, 2200).After(0.12f)),
        new("skill7", () => (Whoosh(0.5f, 900, 2800) + Whoosh(0.5f, 2800, 900).After(0.35f)).Flutter(16, 0.9f) + Blade(1500)),
        new("skill8", () => Thud(70, 0.3f) + Gong(196, 1) + Blade(800, 0.5f)),
        new("skill9", () => Shimmer(0.7f, 147, 294) + Run(Bell, 0.11f, 62, 65, 69) * 0.6f),
        new("skill10", () => Repeat(3, 0.1f, n => Thud(120) * 0.6f + Blade(700 + 150 * n) * 2) + Horn(55, 0.4f).After(0.25f)),
        new("skill11", () => Whoosh(1.1f, 300, 1300).Flutter(8, 0.85f) * 1.5f + Growl(0.3f, 120, 140) * 0.4f),
        new("skill12", () => Run(Chime, 0.06f, 93, 88, 86, 81, 86, 93, 98) + Whoosh(0.5f, 2000, 6000) * 0.3f),
        new("skill13", () => Repeat(9, 0.045f, n => WoodBlock(600 + 90 * n)) + Chime(91, 0.3f).After(0.42f)),
        new("skill14", () => Run(Horn, 0.13f, 55, 62, 67) + Drum(70, 0.4f)),
        new("skill15", () => Run(Flute, 0.07f, 86, 81, 88, 84, 93) + Whoosh(0.6f, 4200, 1500) * 0.4f),
        new("skill16", () => Run(Bell, 0.1f, 67, 74, 79, 83) + Frost(0.5f, 86) * 0.5f),
        new("skill17", () => Growl(0.85f, 165, 82) + Blast(0.7f, 700) * 0.7f),
        new("skill18", () => Run(Zither, 0.08f, 67, 71, 74, 79) + Flute(86, 0.4f).After(0.25f) * 0.6f),
        new("skill19", () => Growl(0.5f, 85, 120) + Repeat(2, 0.2f, _ => Drum(55, 0.3f)) + Blade(1100, 0.6f)),
        new("skill20", () => Blade(3300, 0.5f) * 2 + Run(Lute, 0.05f, 81, 88, 93)),
        new("skill_warning", () => Repeat(2, 0.2f, _ => Horn(57, 0.11f) + Horn(63, 0.11f) + Drum(110, 0.15f))),
        new("boss_skill", () => Whoosh(0.3f, 200, 1600) + (Blast(0.7f, 1400) + Gong(92, 0.9f)).After(0.14f)),
        new("hero5_e", () => Blast(0.45f) + Flame(0.4f) * 0.4f),
        new("hero6_e", () => Spark(0.2f) + Blast(0.5f, 1200) * 0.6f),
        new("hero9_e", () => Blast(0.35f, 800) + Shimmer(0.35f, 520, 150)),
        new("enemy64_e", () => Blast(0.5f, 700) + Thud(70, 0.25f) * 0.6f),
        new("enemy73_e", () => Blast(0.35f, 1100) + Flame(0.3f) * 0.5f),
        new("hero_kill", () => Thud(80, 0.3f) + Run(Fiddle, 0.12f, 69, 65, 62) * 0.8f),
    ];
}
