namespace Brackenvole.Engine.Audio;

/// <summary>One clip on its way through the mixer. It is touched only under the mixer's lock.</summary>
sealed class Voice
{
    public SoundChannel Channel { get; private set; } = null!;
    public SoundClip Clip { get; private set; } = null!;

    /// <summary>False for the channel's own clip.</summary>
    public bool IsOneShot { get; private set; }

    public bool Loops => !IsOneShot && Channel.Loops;
    public float Volume { get; set; }
    public bool IsPaused { get; set; }

    /// <summary>In the clip's own samples.</summary>
    public double Position { get; private set; }

    public bool HasEnded => Position >= Clip.Length;

    double Stride => (double)Clip.SampleRate / Mixer.SampleRate;

    /// <summary>Starts over with another clip.</summary>
    public void Begin(SoundChannel channel, SoundClip clip, bool isOneShot, float volume) =>
        (Channel, Clip, IsOneShot, Volume, Position, IsPaused) = (channel, clip, isOneShot, volume, 0, false);

    public void AddTo(Span<float> output)
    {
        if (!IsPaused) Clip.AddTo(output, Position, Stride, Volume * Channel.Volume, Loops);
    }

    public void Advance(int samples)
    {
        if (IsPaused) return;
        Position += samples * Stride;
        if (Loops && Clip.Length > 0) Position %= Clip.Length;
    }
}
