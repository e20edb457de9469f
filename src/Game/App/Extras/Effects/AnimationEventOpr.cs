using Brackenvole.Engine.Audio;

namespace Brackenvole.App.Extras.Effects;

/// <summary>Lets an animation play sounds on the channel of its own entity.</summary>
sealed class AnimationEventOpr : Component
{
    SoundChannel? audioSouce => field ??= Entity.Get<SoundChannel>();

    public void PlayAudioClip(SoundClip? clip)
    {
        if (audioSouce is not { } channel || clip is null) return;
        channel.Clip = clip;
        channel.Play();
    }

    /// <param name="path">A whole resource path, such as "Audio/spin".</param>
    public void PlayAudio(string? path)
    {
        if (audioSouce is not null && !string.IsNullOrEmpty(path)) PlayAudioClip(Assets.Sound(path));
    }
}
