/*
 * Plays named clips on three channels, which OnCreate adds to the component's own entity. The play
 * methods all go through PlaySound, which takes the clip from a cache and stops the channel before
 * starting it anew. Pausing acts on the main mixer, and PauseMusic stores the switch so that
 * OnCreate can restore it in a later run.
 */
using Brackenvole.Engine.Audio;

namespace Brackenvole.App.Extras;

/// <summary>A simpler sound component with three channels, clips under "sound/" and one stored pause switch.</summary>
sealed class SoundManager : Component
{
    const string PausedKey = "is_pause";

    /// <summary>
    /// A name without a clip is kept as null, so a missing sound is looked up only once.
    /// </summary>
    readonly Dictionary<string, SoundClip?> _clips = [];

    public static SoundManager? Instance { get; private set; }

    public SoundChannel attackSource { get; } = new();
    public SoundChannel backMusicSource { get; } = new();
    public SoundChannel normalSource { get; } = new();

    public void PlaySound(SoundChannel channel, string name, bool loop)
    {
        // A request made during a pause is dropped, not queued, so unpausing does not start it.
        if (Mixer.Main.Paused) return;
        if (!_clips.TryGetValue(name, out var clip)) _clips[name] = clip = Assets.Sound("sound/" + name);
        if (clip is null) return;
        channel.Stop();
        (channel.Clip, channel.Loops) = (clip, loop);
        channel.Play();
    }

    public void ChangeBackMusic(string name, bool loop) => PlaySound(backMusicSource, name, loop);

    public void PlayAttSound(string name) => PlaySound(attackSource, name, loop: false);

    public void PlayNormalSound(string name) => PlaySound(normalSource, name, loop: false);

    /// <summary>Pauses all sound or lets it go on, and says whether it is now paused.</summary>
    public bool PauseMusic()
    {
        Mixer.Main.Paused = !Mixer.Main.Paused;
        NBCryptoPrefs.SetFlag(PausedKey, Mixer.Main.Paused);
        return Mixer.Main.Paused;
    }

    protected override void OnCreate()
    {
        Instance = this;
        if (!NBCryptoPrefs.HasKey(PausedKey)) NBCryptoPrefs.SetFlag(PausedKey, false);
        // The stored flag can only add a pause: a mixer that is already paused stays so when the
        // flag is false.
        Mixer.Main.Paused |= NBCryptoPrefs.GetFlag(PausedKey);
        Entity.Add(attackSource);
        Entity.Add(backMusicSource);
        Entity.Add(normalSource);
        ChangeBackMusic("back_music", loop: true);
    }
}
