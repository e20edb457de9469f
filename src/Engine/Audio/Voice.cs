namespace Brackenvole.Engine.Audio;

/// <summary>One clip on its way through the mixer. It is touched only under the mixer's lock.</summary>
/// <param name="isOneShot">False for the channel's own clip.</param>
sealed class Voice(SoundChannel channel, SoundClip clip, bool isOneShot)
{
    public SoundChannel Channel => channel;
    public SoundClip Clip => clip;
    public bool IsOneShot => isOneShot;
    public bool Loops => !isOneShot && channel.Loops;
    public float Volume { get; set; } = 1;
    public bool IsPaused { get; set; }

    /// <summary>In the clip's own samples.</summary>
    public double Position { get; private set; }

    public bool HasEnded => Position >= clip.Length;

    double Stride => (double)clip.SampleRate / Mixer.SampleRate;

    public void AddTo(Span<float> output)
    {
        if (!IsPaused) clip.AddTo(output, Position, Stride, Volume * channel.Volume, Loops);
    }

    public void Advance(int samples)
    {
        if (IsPaused) return;
        Position += samples * Stride;
        if (Loops && clip.Length > 0) Position %= clip.Length;
    }
}
