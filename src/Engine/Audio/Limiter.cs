namespace Brackenvole.Engine.Audio;

/// <summary>Turns a loud mix down and lets it come back slowly, so that many sounds at once never clip.</summary>
sealed class Limiter
{
    const float Knee = 0.7f, Ceiling = 0.95f;
    const float ReleaseSeconds = 0.25f;
    const float Release = 1 - 1 / (ReleaseSeconds * Mixer.SampleRate);

    float _peak;

    public void Apply(Span<float> samples)
    {
        foreach (ref var sample in samples)
        {
            _peak = MathF.Max(MathF.Abs(sample), _peak > Knee ? _peak * Release : 0);
            if (_peak > Knee) sample *= (Knee + (Ceiling - Knee) * MathF.Tanh((_peak - Knee) / (Ceiling - Knee))) / _peak;
        }
    }
}
