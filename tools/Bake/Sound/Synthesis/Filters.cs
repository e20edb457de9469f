namespace Brackenvole.Bake.Sound.Synthesis;

/// <summary>Filters, the room, and the last touch that sets a sound's loudness.</summary>
static class Filters
{
    const float Ceiling = 0.9f;

    /// <summary>The frequencies that a filter lets through.</summary>
    enum Pass { Low, Band, High }

    /// <summary>A second frequency makes the filter glide there over the signal's length.</summary>
    public static Signal LowPass(this Signal signal, float hertz, float to = 0) => Filter(signal, Pass.Low, hertz, to, 0.7f);

    public static Signal HighPass(this Signal signal, float hertz) => Filter(signal, Pass.High, hertz, 0, 0.7f);

    public static Signal BandPass(this Signal signal, float hertz, float to = 0, float resonance = 2) =>
        Filter(signal, Pass.Band, hertz, to, resonance);

    /// <summary>A copy with echoes that take <paramref name="seconds"/> to die.</summary>
    public static Signal InRoom(this Signal dry, float seconds, float wetness)
    {
        var wet = new Signal(dry.Seconds + seconds);
        foreach (var delay in (int[])[811, 929, 1031, 1153, 1277, 1409])
        {
            var (line, feedback, damped) = (new float[delay], MathF.Pow(0.001f, delay / (seconds * Signal.Rate)), 0f);
            for (var i = 0; i < wet.Samples.Length; i++)
            {
                var echo = line[i % delay];
                damped += 0.55f * (echo - damped);
                line[i % delay] = (i < dry.Samples.Length ? dry.Samples[i] : 0) + damped * feedback;
                wet.Samples[i] += echo * wetness / 3;
            }
        }
        foreach (var delay in (int[])[163, 247, 401])
        {
            var line = new float[delay];
            for (var i = 0; i < wet.Samples.Length; i++)
            {
                var echo = line[i % delay];
                line[i % delay] = wet.Samples[i] + echo * 0.5f;
                wet.Samples[i] = echo - line[i % delay] * 0.5f;
            }
        }
        return wet.HighPass(160).Add(dry);
    }

    /// <summary>Brings a measure of the signal to a level in decibels, while its peaks stay below full scale.</summary>
    public static Signal Levelled(this Signal signal, Func<Signal, float> measure, float decibels)
    {
        var (result, gain) = (signal, 1f);

        // Rounding the peaks takes some loudness away, which the next round gives back.
        for (var round = 0; round < 3; round++)
        {
            gain *= MathF.Pow(10, (decibels - measure(result)) / 20);
            result = (signal * gain).Map((_, value) => Ceiling * MathF.Tanh(value / Ceiling));
        }
        return result;
    }

    // A state-variable filter, which stays stable while its frequency glides.
    static Signal Filter(Signal signal, Pass pass, float from, float to, float resonance)
    {
        var (damping, first, second, tuning) = (1 / resonance, 0f, 0f, 0f);
        var samples = signal.Samples;
        for (var i = 0; i < samples.Length; i++)
        {
            if (i == 0 || to > 0) tuning = MathF.Tan(MathF.PI * Sources.Glide(from, to, (float)i / samples.Length) / Signal.Rate);
            var high = (samples[i] - (damping + tuning) * first - second) / (1 + tuning * (tuning + damping));
            var band = tuning * high + first;
            var low = tuning * band + second;
            (first, second) = (tuning * high + band, tuning * band + low);
            samples[i] = pass switch { Pass.Low => low, Pass.Band => band * damping, _ => high };
        }
        return signal;
    }
}
