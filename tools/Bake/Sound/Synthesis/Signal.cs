namespace Brackenvole.Bake.Sound.Synthesis;

/// <summary>A stretch of mono sound. Its operations change it in place and return it, so that they chain.</summary>
sealed class Signal(float[] samples)
{
    public const int Rate = 32000;

    public Signal(float seconds) : this(new float[Count(seconds)]) { }

    public float[] Samples => samples;
    public float Seconds => (float)samples.Length / Rate;
    public float Peak => samples.Max(MathF.Abs);

    /// <summary>The mean level over all of it, in decibels below full scale.</summary>
    public float MeanLevel => Level(samples);

    /// <summary>The level of its loudest tenth of a second, which is how loud a short sound seems.</summary>
    public float ShortLevel => Enumerable.Range(0, samples.Length / Count(0.01f))
        .Select(step => step * Count(0.01f))
        .Max(start => Level(samples.AsSpan(start, Math.Min(Count(0.1f), samples.Length - start)), Count(0.1f)));

    public static int Count(float seconds) => (int)MathF.Round(seconds * Rate);

    /// <param name="value">Called with the time of each sample in turn.</param>
    public static Signal Of(float seconds, Func<float, float> value)
    {
        var signal = new Signal(seconds);
        for (var i = 0; i < signal.Samples.Length; i++) signal.Samples[i] = value((float)i / Rate);
        return signal;
    }

    public static Signal operator +(Signal a, Signal b) => new Signal(Math.Max(a.Seconds, b.Seconds)).Add(a).Add(b);

    public static Signal operator *(Signal signal, float gain) => new Signal(signal.Seconds).Add(signal, 0, gain);

    /// <summary>Mixes another signal in; what reaches past the end is lost.</summary>
    public Signal Add(Signal other, float at = 0, float gain = 1)
    {
        var (start, source) = (Count(at), other.Samples);
        for (var i = 0; i < source.Length && start + i < samples.Length; i++) samples[start + i] += source[i] * gain;
        return this;
    }

    /// <summary>A copy that begins after a silence.</summary>
    public Signal After(float seconds) => new Signal(Seconds + seconds).Add(this, seconds);

    public Signal Map(Func<float, float, float> fromTimeAndValue)
    {
        for (var i = 0; i < samples.Length; i++) samples[i] = fromTimeAndValue((float)i / Rate, samples[i]);
        return this;
    }

    /// <summary>Rises from silence and sinks back to it.</summary>
    public Signal Fade(float rise, float fall) => Map((t, value) => value * Math.Min(1, t / rise) * Math.Min(1, (Seconds - t) / fall));

    /// <summary>A quick rise, then a decay that lasts to the end.</summary>
    public Signal Struck(float rise = 0.002f) => Map((t, value) => value * MathF.Exp(-5 * t / Seconds)).Fade(rise, Seconds / 4);

    /// <summary>Swells to its loudest at a share of its length, and dies away.</summary>
    public Signal Swell(float crest) => Map((t, value) =>
    {
        var share = t / Seconds;
        var height = share < crest ? share / crest : (1 - share) / (1 - crest);
        return value * height * height;
    });

    public Signal Flutter(float perSecond, float depth) =>
        Map((t, value) => value * (1 - depth * (0.5f + 0.5f * MathF.Sin(MathF.Tau * perSecond * t))));

    /// <summary>Rounds off the peaks, which adds grit; the result stays below 1.</summary>
    public Signal Drive(float gain) => Map((_, value) => MathF.Tanh(value * gain));

    /// <summary>Folds what rings on after <paramref name="seconds"/> back onto the start, so that it loops without a seam.</summary>
    public Signal Looped(float seconds)
    {
        var loop = new float[Count(seconds)];
        for (var i = 0; i < samples.Length; i++) loop[i % loop.Length] += samples[i];
        return new Signal(loop);
    }

    static float Level(ReadOnlySpan<float> stretch, int length = 0)
    {
        var energy = 1e-12;
        foreach (var sample in stretch) energy += sample * sample;
        return 10 * (float)Math.Log10(energy / Math.Max(length, stretch.Length));
    }
}
