/*
 * Shapes raw noise, tones and instruments into the layers that cues are mixed from. Filters and
 * envelopes overwrite the signal they are given, while +, * and After make a new one, so the order
 * in a chain matters and a filtered source cannot be used again in its raw state. Repeat does the
 * timing for Run and Bubbles by delaying and summing copies.
 */
using Brackenvole.Bake.Sound.Synthesis;
using static Brackenvole.Bake.Sound.Synthesis.Instruments;
using static Brackenvole.Bake.Sound.Synthesis.Sources;

namespace Brackenvole.Bake.Sound.Effects;

/// <summary>The noises that the effects are put together from.</summary>
static class Foley
{
    public static Signal Whoosh(float seconds, float from, float to) => Noise(seconds).BandPass(from, to, 2.5f).Swell(0.35f) * 3;

    public static Signal Blade(float hertz, float seconds = 0.25f) => Ring(seconds, hertz, 1, 1.42f, 2.37f, 3.1f) * 0.22f;

    public static Signal Thud(float hertz, float seconds = 0.16f) => Drum(hertz, seconds) + Noise(seconds / 2).LowPass(1800, 300).Struck();

    public static Signal Twang(int note) => Lute(note, 0).Struck() + WoodBlock(Hertz(note) * 3) * 0.4f;

    /// <summary>
    /// Drive comes last because its tanh keeps the sum of the three layers within -1 to 1, however
    /// high they pile up.
    /// </summary>
    public static Signal Blast(float seconds, float brightness = 3000) =>
        (Noise(seconds).LowPass(brightness, 90).Struck() * 2.4f + Drum(52, seconds * 0.8f)
            + Crackle(seconds, 50).LowPass(3500).Struck(0.05f) * 0.5f).Drive(1.3f);

    public static Signal Flame(float seconds) =>
        Noise(seconds).LowPass(1700, 350).Flutter(23, 0.4f).Swell(0.2f) * 2.4f
        + Crackle(seconds, 70).BandPass(2800, resonance: 1).Swell(0.4f);

    /// <summary>
    /// The low-pass follows Drive so that it also trims the harsh overtones that the distortion
    /// adds.
    /// </summary>
    public static Signal Spark(float seconds) =>
        (Crackle(seconds, 420).HighPass(1100) + Buzz(seconds, 130, 75).Flutter(47, 0.9f) * 0.6f).Drive(2).LowPass(7000).Struck();

    public static Signal Frost(float seconds, int note) =>
        Crackle(seconds, 160).BandPass(6500, 3500, 1).Struck() + Run(Chime, 0.035f, note + 7, note, note + 12, note + 2) * 0.6f;

    /// <summary>
    /// Bubbles start at 1 to 1.67 times the pitch and end at 2 to 3 times, so they rise. With 380
    /// Hz, n = 1 goes from 591 to 1045 Hz.
    /// </summary>
    public static Signal Bubbles(int count, float hertz) =>
        Repeat(count, 0.055f, n => Tone(0.09f, hertz * (1 + n * 5 % 7 / 9f), hertz * (2 + n * 3 % 5 / 4f)).Struck(0.006f));

    /// <summary>A throat: a rough tone through two resonances.</summary>
    public static Signal Growl(float seconds, float from, float to)
    {
        // A function and not a variable, because the filters work in place: three branches on one
        // signal would filter each other's output.
        Signal Throat() => Buzz(seconds, from, to).Flutter(31, 0.6f) + Noise(seconds) * 0.3f;
        return (Throat().BandPass(720, 480, 3) + Throat().BandPass(1250, 900, 4) + Throat().LowPass(300) * 0.4f)
            .Drive(3).Fade(0.03f, seconds * 0.6f);
    }

    /// <summary>Two tones just apart that glide together: the sound of a spell.</summary>
    public static Signal Shimmer(float seconds, float from, float to) =>
        (Tone(seconds, from, to) + Tone(seconds, from * 1.012f, to * 1.012f) + Tone(seconds, from * 1.5f, to * 1.5f) * 0.5f)
        .Flutter(17, 0.5f).Swell(0.25f) * 0.4f;

    /// <summary>
    /// The extra 0.08 s lets the release overlap the next note of a run.
    /// </summary>
    public static Signal Horn(int note, float seconds) =>
        Buzz(seconds + 0.08f, Hertz(note)).LowPass(900, 2400).Fade(0.03f, 0.09f) * 0.7f;

    /// <summary>
    /// Zero seconds is a valid length and leaves a ring of 0.25 s.
    /// </summary>
    public static Signal Chime(int note, float seconds) => Ring(seconds + 0.25f, Hertz(note), 1, 2.76f, 4.1f) * 0.5f;

    /// <summary>Notes one after another; the last is held.</summary>
    public static Signal Run(Instrument instrument, float step, params int[] notes) =>
        Repeat(notes.Length, step, n => instrument(notes[n], n == notes.Length - 1 ? step * 3 : step));

    /// <summary>
    /// Sounds longer than the step overlap and add up. The count must be at least 1, since
    /// Aggregate without a seed throws on an empty sequence.
    /// </summary>
    public static Signal Repeat(int count, float step, Func<int, Signal> sound) =>
        Enumerable.Range(0, count).Select(n => sound(n).After(n * step)).Aggregate((a, b) => a + b);
}
