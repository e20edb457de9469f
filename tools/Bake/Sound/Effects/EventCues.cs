/*
 * Describes sounds as cues whose lambdas layer instruments and Foley noises with +, shift them
 * with After and weigh them with gains. Nothing is synthesised until a caller invokes Make, and
 * each call builds the sound anew. Small and Large are separate because SoundBook gives them
 * different loudness and echo. Spin is folded there into a one-second loop, as its last chime
 * starts at 0.875 s and rings past the end.
 */
using Brackenvole.Bake.Sound.Synthesis;
using static Brackenvole.Bake.Sound.Effects.Foley;
using static Brackenvole.Bake.Sound.Synthesis.Instruments;
using static Brackenvole.Bake.Sound.Synthesis.Sources;

namespace Brackenvole.Bake.Sound.Effects;

/// <summary>The sounds of pickups, menus and a battle's end.</summary>
static class EventCues
{
    /// <summary>
    /// Remainders scatter pitches without chance: in jinbishengyin n * 5 % 7 runs 0, 5, 3, 1, 6, 4,
    /// 2, so the blades leap about between 2600 and 4160 Hz.
    /// </summary>
    public static readonly Cue[] Small =
    [
        new("ClickSound", () => WoodBlock(760) + WoodBlock(1140).After(0.028f) * 0.5f),
        new("coin_pickup1", () => Run(Chime, 0.05f, 86, 91)),
        new("coin_pickup2", () => Run(Chime, 0.045f, 86, 91, 95)),
        new("coin_pickup3", () => Run(Chime, 0.04f, 86, 91, 95, 98) + Blade(3600) * 0.5f),
        new("jinbishengyin", () => Repeat(7, 0.04f, n => Blade(2600 + n * 5 % 7 * 260, 0.18f))),
        new("baoshishengyin", () => Run(Bell, 0.06f, 88, 93, 100).Struck()),
    ];

    /// <summary>
    /// Some delays depend on the run beside them: mission_end has seven notes 0.14 s apart, so the
    /// gong at 6 * 0.14 = 0.84 s meets the last. Change the step or the note count and the delay
    /// must follow.
    /// </summary>
    public static readonly Cue[] Large =
    [
        new("crystal_pickup", () => Run(Bell, 0.05f, 84, 88, 91, 96).Struck() + Shimmer(0.3f, 2100, 3100) * 0.2f),
        new("ghost_pickup", () => Shimmer(0.35f, 330, 880) * 0.7f + Run(Flute, 0.08f, 74, 79, 86).After(0.08f)),
        new("powerup", () => Run(Lute, 0.06f, 67, 74, 79)),
        new("powerup_loot", () => Thud(140) + Repeat(9, 0.045f, n => Chime(84 + n * 5 % 12, 0)).After(0.08f)),
        new("powerup_blizzard", () => Whoosh(0.9f, 4500, 900) * 0.7f + Frost(0.7f, 88)),
        new("powerup_magnet", () => Buzz(0.55f, 98, 294).LowPass(500, 2200).Flutter(14, 0.7f).Swell(0.6f) + Chime(86, 0.1f).After(0.4f)),
        new("powerup_attack", () => Repeat(2, 0.1f, n => Blade(2100 + 600 * n, 0.4f) * 2) + Run(Lute, 0.05f, 62, 69, 74, 81)),
        new("powerup_shield", () => Shimmer(0.35f, 260, 520) + Gong(392, 0.8f).After(0.12f)),
        new("powerup_health", () => Bubbles(4, 380) * 0.5f + Run(Bell, 0.08f, 72, 76, 79, 84)),
        new("powerup_bomb", () => Blast(1.2f, 4500) + Blast(0.6f, 800).After(0.12f) * 0.5f),
        new("room_complete", () => Run(Lute, 0.09f, 67, 69, 74, 76, 79, 86) + Drum(70, 0.4f) + Cymbal(1).After(0.45f)),
        new("mission_end", () => Fanfare(0.14f, 67, 67, 71, 74, 76, 74, 79) + Gong(98, 2).After(0.84f)),
        new("hero_unlock", () => Run(Zither, 0.045f, 62, 64, 67, 69, 74, 76, 79, 81) + Fanfare(0.16f, 74, 79, 86).After(0.36f)),
        new("game_over", () => Run(Fiddle, 0.3f, 69, 67, 64, 60, 57) + Gong(55, 2.2f).After(1.2f) + Drum(58, 0.6f)),
    ];

    /// <summary>The slot machine's reels: a ratchet under a circling tune, one second long.</summary>
    public static Signal Spin() =>
        Repeat(16, 1 / 16f, n => WoodBlock(n % 2 == 0 ? 620 : 540)) * 0.7f
        + Repeat(8, 1 / 8f, n => Chime(79 + (n % 4) switch { 0 => 0, 2 => 9, _ => 5 }, 0));

    /// <summary>
    /// The horn plays 12 semitones below the flute, and the shared step keeps the drum on the start
    /// of each note.
    /// </summary>
    static Signal Fanfare(float step, params int[] notes) =>
        Run(Flute, step, notes) + Run(Horn, step, [.. notes.Select(note => note - 12)]) * 0.6f
        + Repeat(notes.Length, step, _ => Drum(120, 0.15f)) * 0.4f;
}
