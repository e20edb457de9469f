namespace Brackenvole.Bake.Sound.Synthesis;

/// <summary>The raw material of every sound: tones, noise and ringing things.</summary>
static class Sources
{
    /// <summary>The frequency of a note; 60 is middle C and each step is a semitone.</summary>
    public static float Hertz(float note) => 440 * MathF.Pow(2, (note - 69) / 12);

    /// <summary>A frequency part of the way through a glide; with no goal it stays.</summary>
    public static float Glide(float from, float to, float share) => to > 0 ? from * MathF.Pow(to / from, share) : from;

    public static Signal Tone(float seconds, float hertz, float to = 0) => Voice(seconds, t => Glide(hertz, to, t / seconds), 1);

    /// <summary>A tone rich in overtones, for filters to shape.</summary>
    public static Signal Buzz(float seconds, float hertz, float to = 0) =>
        Voice(seconds, t => Glide(hertz, to, t / seconds), [.. Enumerable.Range(1, 20).Select(harmonic => 0.6f / harmonic)]);

    /// <summary>A tone that follows a pitch over time, with the given strength for each harmonic.</summary>
    public static Signal Voice(float seconds, Func<float, float> hertzAt, params float[] harmonics)
    {
        var phase = 0f;
        return Signal.Of(seconds, t =>
        {
            var hertz = hertzAt(t);
            phase = (phase + MathF.Tau * hertz / Signal.Rate) % MathF.Tau;
            var (current, cosine) = MathF.SinCos(phase);
            var (previous, sum) = (0f, 0f);
            for (var n = 0; n < harmonics.Length && (n + 1) * hertz < Signal.Rate * 0.45f; n++)
            {
                sum += harmonics[n] * current;
                (previous, current) = (current, 2 * cosine * current - previous);
            }
            return sum;
        });
    }

    public static Signal Noise(float seconds)
    {
        var random = new Random(Signal.Count(seconds));
        return Signal.Of(seconds, _ => random.NextSingle() * 2 - 1);
    }

    /// <summary>Scattered snaps, as of fire or splitting ice.</summary>
    public static Signal Crackle(float seconds, float perSecond)
    {
        var (random, energy) = (new Random(Signal.Count(seconds) + 1), 0f);
        return Noise(seconds).Map((_, value) =>
        {
            energy = random.NextSingle() < perSecond / Signal.Rate ? 0.4f + random.NextSingle() : energy * 0.985f;
            return value * energy;
        });
    }

    /// <summary>Something struck that rings at these multiples of a frequency; the higher ones die sooner.</summary>
    public static Signal Ring(float seconds, float hertz, params float[] multiples) => multiples
        .Where(multiple => multiple * hertz < Signal.Rate * 0.45f)
        .Select((multiple, n) => Tone(seconds / (1 + 0.35f * n), hertz * multiple).Struck(0.001f) * (1 / (1 + 0.8f * n)))
        .Aggregate((a, b) => a + b);
}
