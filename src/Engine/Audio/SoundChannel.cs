using Brackenvole.Engine.Scene;

namespace Brackenvole.Engine.Audio;

/// <summary>Plays one clip of its own, which can loop and pause, and any number of one-shots over it.</summary>
public sealed class SoundChannel : Component
{
    readonly Mixer _mixer = Mixer.Main;

    /// <summary>Setting another clip stops the one that plays.</summary>
    public SoundClip? Clip
    {
        get;
        set
        {
            if (field != value) _mixer.StopTrack(this);
            field = value;
        }
    }

    /// <summary>From 0 to 1; it scales the one-shots too.</summary>
    public float Volume { get; set; } = 1;

    public bool Loops { get; set; }

    public bool IsPlaying => _mixer.IsPlaying(this);

    /// <summary>Continues the clip when it is paused, and otherwise plays it from its beginning.</summary>
    public void Play()
    {
        if (Clip is not null) _mixer.Play(this, Clip);
    }

    public void PlayOnce(SoundClip? clip, float volume = 1)
    {
        if (clip is not null) _mixer.PlayOnce(this, clip, volume);
    }

    public void Pause() => _mixer.Pause(this);

    /// <summary>Stops the clip and the one-shots.</summary>
    public void Stop() => _mixer.Stop(this);

    protected override void OnDisable() => Stop();
}
