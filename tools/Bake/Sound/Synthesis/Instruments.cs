using static Brackenvole.Bake.Sound.Synthesis.Sources;

namespace Brackenvole.Bake.Sound.Synthesis;

/// <summary>Plays a note that is held for some seconds; it may ring on after that.</summary>
delegate Signal Instrument(int note, float seconds);

/// <summary>The band.</summary>
static class Instruments
{
    /// <summary>A long silk string that rings on.</summary>
    public static Signal Zither(int note, float seconds) => PluckedString(Hertz(note), Math.Min(seconds + 1, 2.2f), brightness: 2600);

    /// <summary>A short bright string; it holds a long note by plucking it again and again.</summary>
    public static Signal Lute(int note, float seconds)
    {
        var pluck = PluckedString(Hertz(note), 0.55f, brightness: 4200);
        var played = new Signal(seconds + pluck.Seconds).Add(pluck);
        for (var (at, stroke) = (0.13f, 0); seconds > 0.6f && at < seconds - 0.1f; at += 0.083f)
            played.Add(pluck, at, stroke++ % 2 == 0 ? 0.4f : 0.3f);
        return played;
    }

    public static Signal Flute(int note, float seconds)
    {
        var (hertz, length) = (Hertz(note), seconds + 0.06f);
        var breath = Noise(length).BandPass(hertz * 2, resonance: 4) * 0.3f + Noise(0.07f).BandPass(3000).Struck() * 0.3f;
        return (Voice(length, t => hertz * Inflection(t, 0.02f, 0.006f), 0.42f, 0.13f, 0.08f, 0.02f, 0.015f) + breath)
            .Map((t, value) => value * (1 - 0.3f * t / length)).Fade(0.035f, 0.1f);
    }

    /// <summary>A two-stringed fiddle, nasal and sliding.</summary>
    public static Signal Fiddle(int note, float seconds)
    {
        var hertz = Hertz(note);
        return Voice(seconds + 0.08f, t => hertz * Inflection(t, 0.05f, 0.011f), 0.3f, 0.24f, 0.19f, 0.08f, 0.1f, 0.05f, 0.04f, 0.02f)
            .LowPass(3400).Fade(0.06f, 0.12f);
    }

    public static Signal Bell(int note, float seconds) => Ring(seconds + 0.9f, Hertz(note), 1, 2.01f, 3.02f, 4.16f) * 0.45f;

    /// <summary>A soft held reed, for chords.</summary>
    public static Signal Reed(int note, float seconds) =>
        (Buzz(seconds + 0.3f, Hertz(note) * 1.002f) + Buzz(seconds + 0.3f, Hertz(note) * 0.998f)).LowPass(1100).Fade(0.35f, 0.45f) * 0.3f;

    public static Signal Bass(int note, float seconds) => Voice(seconds + 0.05f, _ => Hertz(note), 0.6f, 0.34f, 0.16f, 0.07f)
        .Map((t, value) => value * (0.35f + 0.65f * MathF.Exp(-5 * t))).Fade(0.006f, 0.07f);

    public static Signal Drum(float hertz, float seconds) =>
        Voice(seconds, t => hertz * (1 + 1.1f * MathF.Exp(-32 * t)), 0.9f, 0.12f).Struck() + Noise(0.07f)
            .BandPass(hertz * 9, resonance: 0.8f).Struck();

    public static Signal WoodBlock(float hertz) => Ring(0.09f, hertz, 1, 2.3f, 3.9f) * 0.6f + Noise(0.012f).BandPass(hertz * 3).Struck();

    public static Signal Shaker() => Noise(0.07f).HighPass(5500).Struck(0.012f) * 0.5f;

    public static Signal Cymbal(float seconds) =>
        Noise(seconds).HighPass(4200).Struck() * 0.35f + Ring(seconds, 1730, 1, 1.47f, 2.09f, 2.56f, 3.41f) * 0.1f;

    public static Signal Gong(float hertz, float seconds) =>
        Ring(seconds, hertz, 1, 1.51f, 2.03f, 2.48f, 3.17f, 4.21f, 5.43f, 6.8f).Flutter(4.3f, 0.25f) * 0.45f
        + Noise(seconds * 0.7f).BandPass(900, 2200).Struck(0.08f) * 0.3f;

    // The note is reached from just below, and begins to tremble once it is held.
    static float Inflection(float t, float scoop, float vibrato) =>
        1 - scoop * MathF.Exp(-28 * t) + vibrato * Math.Min(1, t * t * 8) * MathF.Sin(MathF.Tau * 5.4f * t);

    // A burst of noise circles in a delay line one period long and loses its overtones as it goes.
    static Signal PluckedString(float hertz, float seconds, float brightness)
    {
        const float Damping = 0.3f;
        var period = Signal.Rate / hertz - Damping;
        var (whole, fraction) = ((int)period, period % 1);
        var burst = (Noise(1 / hertz) + Buzz(1 / hertz, hertz)).LowPass(brightness);
        var sound = new Signal(seconds).Add(burst);
        var (samples, sustain, previous) = (sound.Samples, MathF.Pow(0.03f, 1 / (hertz * seconds)), 0f);
        for (var i = whole + 1; i < samples.Length; i++)
        {
            var returned = float.Lerp(samples[i - whole], samples[i - whole - 1], fraction);
            samples[i] += sustain * float.Lerp(returned, previous, Damping);
            previous = returned;
        }
        return sound.HighPass(70).Fade(0.001f, seconds / 3) * 1.7f;
    }
}
