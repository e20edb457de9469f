namespace Brackenvole.Engine.Audio;

/// <summary>Sums what the channels play into one mono signal. The host may pull it from any thread.</summary>
public sealed class Mixer
{
    public const int SampleRate = 32000;

    const int MaxOneShots = 32;

    // Copies of a clip that begin together add up to one louder copy, and twenty of them would drown everything else.
    const int MaxCopiesTogether = 3;

    readonly Lock _lock = new();
    readonly List<Voice> _voices = [];

    // One-shots that have ended, so that a fight's many sounds make no garbage.
    readonly Stack<Voice> _spare = new(MaxOneShots);
    readonly Limiter _limiter = new();

    public static Mixer Main { get; private set; } = new();

    /// <summary>The master volume, from 0 to 1.</summary>
    public float Volume { get; set; } = 1;

    /// <summary>Holds every sound where it is.</summary>
    public bool Paused { get; set; }

    /// <summary>Raised on the main thread whenever a clip begins.</summary>
    public event Action<SoundClip>? Started;

    /// <summary>Fills the buffer with the next samples, each between -1 and 1.</summary>
    public void Mix(Span<float> output)
    {
        output.Clear();
        if (Paused) return;
        lock (_lock)
        {
            foreach (var voice in _voices) voice.AddTo(output);
            Skip(output.Length);
            _limiter.Apply(output);
        }
        foreach (ref var sample in output) sample *= Volume;
    }

    /// <summary>Lets time pass unheard, for a host without a sound device.</summary>
    public void Skip(int samples)
    {
        if (Paused) return;
        lock (_lock)
        {
            for (var i = _voices.Count - 1; i >= 0; i--)
            {
                _voices[i].Advance(samples);
                if (_voices[i].HasEnded) Retire(_voices[i]);
            }
        }
    }

    internal void Play(SoundChannel channel, SoundClip clip)
    {
        lock (_lock)
        {
            if (TrackOf(channel) is { IsPaused: true } paused)
            {
                paused.IsPaused = false;
                return;
            }
            StopTrack(channel);
            Begin(channel, clip, isOneShot: false, volume: 1);
        }
        Started?.Invoke(clip);
    }

    internal void PlayOnce(SoundChannel channel, SoundClip clip, float volume)
    {
        lock (_lock)
        {
            var (oldest, count, together) = ((Voice?)null, 0, 0);
            foreach (var voice in _voices)
            {
                if (!voice.IsOneShot) continue;
                if (voice.Clip == clip && voice.Position == 0) together++;
                oldest ??= voice;
                count++;
            }
            if (together == MaxCopiesTogether) return;
            if (count == MaxOneShots) Retire(oldest!);
            Begin(channel, clip, isOneShot: true, volume);
        }
        Started?.Invoke(clip);
    }

    internal void Pause(SoundChannel channel)
    {
        lock (_lock) TrackOf(channel)?.IsPaused = true;
    }

    internal void Stop(SoundChannel channel)
    {
        lock (_lock) _voices.RemoveAll(voice => voice.Channel == channel);
    }

    internal void StopTrack(SoundChannel channel)
    {
        lock (_lock) _voices.RemoveAll(voice => voice.Channel == channel && !voice.IsOneShot);
    }

    internal bool IsPlaying(SoundChannel channel)
    {
        lock (_lock) return _voices.Exists(voice => voice.Channel == channel && !voice.IsPaused);
    }

    void Begin(SoundChannel channel, SoundClip clip, bool isOneShot, float volume)
    {
        var voice = _spare.TryPop(out var spare) ? spare : new Voice();
        voice.Begin(channel, clip, isOneShot, volume);
        _voices.Add(voice);
    }

    void Retire(Voice voice)
    {
        _voices.Remove(voice);
        if (voice.IsOneShot) _spare.Push(voice);
    }

    Voice? TrackOf(SoundChannel channel) => _voices.Find(voice => voice.Channel == channel && !voice.IsOneShot);
}
