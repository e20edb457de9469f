/*
 * Drives the static sound manager and reads the result from the sounds that the test game records.
 * That record grows with each sound started, so its length tells a continued track from a
 * restarted one. Init runs as the scene, which sets the manager up again after a restart.
 */
namespace Brackenvole.Tests.App;

/// <summary>Effects, music and muting.</summary>
public sealed class SoundManagerTests
{
    [Fact]
    public void Effects_overlap_and_a_missing_clip_is_silent()
    {
        using var game = TestGame.Start(NBSoundManager.Init);

        NBSoundManager.PlaySound(SoundName.Click);
        NBSoundManager.PlaySound("no such clip");
        game.Step();
        NBSoundManager.PlaySound(SoundName.Click);

        Assert.Equal(["Audio/ClickSound", "Audio/ClickSound"], game.Sounds);
    }

    [Fact]
    public void A_damaged_clip_is_reported_once_and_does_not_stop_its_caller()
    {
        using var game =
            TestGame.Start(new GameOptions { Scene = NBSoundManager.Init, Resources = { ["Audio/noise.wav"] = "not a sound" } });

        // Both calls must return normally for the list to be complete, and the second must not
        // report the same clip again.
        var errors = game.CatchErrors(() =>
        {
            NBSoundManager.PlaySound("noise");
            NBSoundManager.PlaySound("noise");
        });

        Assert.Contains("Audio/noise", Assert.Single(errors));
    }

    [Fact]
    public void Music_continues_after_a_pause_and_restarts_when_asked_for_again()
    {
        using var game = TestGame.Start(NBSoundManager.Init);
        NBSoundManager.PlayMusic(SoundName.MenuMusic, 0.5f);

        NBSoundManager.PauseMusic();
        Assert.False(NBSoundManager.IsPlayingMusic());
        NBSoundManager.PlayMusic();
        Assert.True(NBSoundManager.IsPlayingMusic());
        // Still one entry: PlayMusic without a name went on with the paused track and started
        // nothing new.
        Assert.Single(game.Sounds);

        NBSoundManager.PlayMusic(SoundName.MenuMusic, 0.5f);
        Assert.Equal(2, game.Sounds.Count);
    }

    [Fact]
    public void Muting_stops_the_sound_and_lasts_over_a_restart()
    {
        using var game = TestGame.Start(NBSoundManager.Init);
        NBSoundManager.PlayMusic(SoundName.MenuMusic);
        NBSoundManager.isMusicMuted = NBSoundManager.isSFXMuted = true;
        Assert.False(NBSoundManager.IsPlayingMusic());

        // The mute settings must come back from storage, because the restarted game is asked for
        // music, an effect and a loop and may start none.
        game.Restart();
        NBSoundManager.PlayMusic(SoundName.MenuMusic);
        NBSoundManager.PlaySound(SoundName.Click);
        NBSoundManager.PlayLoopSound(SoundName.Spin);

        Assert.Empty(game.Sounds);
        Assert.Equal("", NBSoundManager.CurrentMusicName);
    }

    [Fact]
    public void Imported_audio_comes_from_the_files_beside_the_program()
    {
        using var game = TestGame.StartEmpty();
        FLoader.useOutAudio = true;

        Assert.Null(FLoader.LoadAudioClip("Audio/no such clip"));
        // Arguments are evaluated from left to right, so the clip is loaded before
        // curCompleteAudio is read. The check for null after it is needed because two nulls would
        // also count as the same.
        Assert.Same(FLoader.LoadAudioClip("Audio/ClickSound"), MusicImport.curCompleteAudio);
        Assert.NotNull(MusicImport.curCompleteAudio);
    }
}
