using Brackenvole.Engine.Audio;

namespace Brackenvole.App.Sound;

/// <summary>The game's sound: one music track, overlapping effects and one looping effect, each played by its clip's name.</summary>
static class NBSoundManager
{
    /// <summary>The volume at which the game plays all its music.</summary>
    public const float MusicVolume = 0.5f;

    const string AudioFolder = "Audio/";

    static string s_prefix = AudioFolder;
    static Channels? s_channels;
    static bool s_effectsMuted, s_musicMuted;

    // By name, so that playing builds no path. A clip that is missing is remembered too.
    static Dictionary<string, SoundClip?> s_effects = [];

    public static string CurrentMusicName { get; private set; } = "";

    /// <summary>The master volume.</summary>
    public static float volume
    {
        get => Mixer.Main.Volume;
        set => Mixer.Main.Volume = Mixer.Main.Paused ? 0 : value;
    }

    public static bool isSFXMuted
    {
        get => s_effectsMuted;
        set
        {
            s_effectsMuted = value;
            if (value) StopSounds();
            NBCryptoPrefs.SetFlag(PrefKey.EffectsMuted, value);
        }
    }

    /// <summary>Un-muting starts nothing by itself.</summary>
    public static bool isMusicMuted
    {
        get => s_musicMuted;
        set
        {
            s_musicMuted = value;
            if (value) StopMusic();
            NBCryptoPrefs.SetFlag(PrefKey.MusicMuted, value);
        }
    }

    public static void Init()
    {
        SetResourcePrefix(AudioFolder);
        var host = new Entity(nameof(NBSoundManager));
        s_channels = new Channels(host.Add<SoundChannel>(), host.Add<SoundChannel>(), host.Add<SoundChannel>());
        s_channels.Music.Loops = s_channels.Loop.Loops = true;
        s_effectsMuted = NBCryptoPrefs.GetFlag(PrefKey.EffectsMuted, s_effectsMuted);
        s_musicMuted = NBCryptoPrefs.GetFlag(PrefKey.MusicMuted, s_musicMuted);
    }

    public static void PlaySound(string name, float volume = 1)
    {
        if (!s_effectsMuted) Ready().Effects.PlayOnce(Effect(name), volume);
    }

    public static void PlaySound(SoundClip clip, float volume)
    {
        if (!s_effectsMuted) Ready().Effects.PlayOnce(clip, volume);
    }

    public static void PlayLoopSound(string name, float volume = 1)
    {
        if (!s_effectsMuted) Start(Ready().Loop, Effect(name), volume);
    }

    public static void StopLoopSounds() => s_channels?.Loop.Stop();

    public static void StopSounds()
    {
        s_channels?.Effects.Stop();
        StopLoopSounds();
    }

    /// <summary>Loops the music from its beginning, even when it is the one that plays.</summary>
    public static void PlayMusic(string name, float volume = 1)
    {
        if (s_musicMuted) return;
        Start(Ready().Music, FLoader.LoadAudioClip(s_prefix + name), volume);
        CurrentMusicName = name;
        Logger.Log("Playing music: " + name);
    }

    /// <summary>Continues paused music. The caller looks at the mute switch.</summary>
    public static void PlayMusic() => s_channels?.Music.Play();

    public static void PauseMusic()
    {
        if (IsPlayingMusic()) s_channels?.Music.Pause();
    }

    public static void StopMusic() => s_channels?.Music.Stop();

    public static bool IsPlayingMusic() => s_channels is { Music.IsPlaying: true };

    public static void SetResourcePrefix(string prefix)
    {
        if (prefix != s_prefix) UnloadAllSounds();
        s_prefix = prefix;
    }

    public static void UnloadAllSounds() => s_effects.Clear();

    public static void UnloadAllSoundsAndMusic()
    {
        UnloadAllSounds();
        s_channels?.Music.Clip = null;
    }

    static Channels Ready()
    {
        if (s_channels is null) Init();
        return s_channels!;
    }

    static SoundClip? Effect(string name) =>
        s_effects.TryGetValue(name, out var clip) ? clip : s_effects[name] = FLoader.LoadAudioClip(s_prefix + name);

    static void Start(SoundChannel channel, SoundClip? clip, float volume)
    {
        channel.Stop();
        (channel.Clip, channel.Volume) = (clip, volume);
        channel.Play();
    }

    /// <summary>One channel each for music, one-shot effects and a looping effect.</summary>
    sealed record Channels(SoundChannel Music, SoundChannel Effects, SoundChannel Loop);
}
