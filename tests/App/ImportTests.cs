/*
 * Checks four loaders and a sound component by giving each a small real input: files in the game's
 * data folder, a picture from the atlas, a table passed as a resource, or a restart. Each test
 * starts its own game first, because the folders, assets and instances it reads belong to that
 * game.
 */
using Brackenvole.App.Extras;
using Brackenvole.Data.Extras;
using Brackenvole.Engine.Audio;

namespace Brackenvole.Tests.App;

/// <summary>The loaders that no screen uses.</summary>
public sealed class ImportTests
{
    [Fact]
    public void Songs_are_the_files_of_a_songs_size_in_the_folder_itself()
    {
        using var game = TestGame.StartEmpty();
        var inner = Directory.CreateDirectory(Path.Combine(game.DataFolder, "inner")).FullName;
        (string Name, int Size)[] files =
            [("short.mp3", 1_000_000), ("song.mp3", 1_000_001), ("long.mp3", 20_000_000),
                ("song.wav", 2_000_000), ("inner/deep.mp3", 2_000_000)];
        foreach (var (name, size) in files)
        {
            using var file = File.Create(Path.Combine(game.DataFolder, name));
            file.SetLength(size);
        }

        Assert.Equal(["song.mp3"], MusicImport.FindMusicInDirectory(game.DataFolder).Select(Path.GetFileName));
        Assert.Equal([inner], MusicImport.GetSubDirectories(game.DataFolder));
        Assert.Empty(MusicImport.GetSubDirectories(Path.Combine(inner, "missing")));
    }

    [Fact]
    public void A_texture_has_the_size_of_its_picture()
    {
        using var game = TestGame.StartEmpty();
        var baked = Assets.Atlas("Atlases/UI/Common")!.Frames.First().Texture;

        var loaded = FLoader.LoadTexture(baked.Path)!;

        Assert.Equal((baked.Width, baked.Height), (loaded.Width, loaded.Height));
        Assert.Null(FLoader.LoadTexture("no such picture"));
    }

    [Fact]
    public void The_older_level_reader_counts_every_line_and_keeps_the_last_of_an_index()
    {
        const string Table = "1|a|First|0|0|0|1,x|Fields|icon\r\nno columns\r\n1|b|Second|2|3|4|5,y|Woods|tree\r\n";
        using var game = TestGame.Start(new GameOptions { Scene = () => { }, Resources = { ["Config/pass.txt"] = Table } });

        // The line without columns is skipped. The two others share index 1, so Length is 2 while
        // the lookup finds the later one.
        var item = NBPassConfig.CreateInstance().getConfigItemByIndex(1);

        Assert.Equal((2, "Second", 3, 4, "tree"),
            (NBPassConfig.CreateInstance().Length, item.Name, item.StageId, item.RoomId, item.IconName));
    }

    [Fact]
    public void The_simpler_sound_component_keeps_its_pause_over_a_restart()
    {
        using var game = TestGame.Start(() => new Entity("sound").Add<SoundManager>());
        Assert.True(SoundManager.Instance!.PauseMusic());

        game.Restart();

        // The mixer holds the pause, not the component, so the new component's first PauseMusic
        // answers false where the old one's answered true.
        Assert.True(Mixer.Main.Paused);
        Assert.False(SoundManager.Instance!.PauseMusic());
    }
}
