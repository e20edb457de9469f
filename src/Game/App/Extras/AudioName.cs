namespace Brackenvole.App.Extras;

/// <summary>Clip names for the <see cref="SoundManager"/>.</summary>
static class AudioName
{
    public const string BOSS_RUN = "bossrun.mp3";
}
