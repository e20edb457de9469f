using Brackenvole.Engine.Services;
using Brackenvole.Engine.Storage;

namespace Brackenvole.Tests.Engine.Storage;

/// <summary>That a save survives damage and failed writes.</summary>
public sealed class PrefsTests : IDisposable
{
    readonly TestGame _game = TestGame.StartEmpty();

    PrefsFile Saved => new(_game.DataFolder);

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(""), InlineData("{ \"coins\": \"2"), InlineData("\0\0\0\0"), InlineData("[]"), InlineData("null")]
    [InlineData("{ \"coins\": 2 }"), InlineData("{ \"coins\": null }"), InlineData("{ \"\\uD800\": \"2\" }")]
    public void A_damaged_file_is_kept_aside_and_the_backup_is_used(string damage)
    {
        Save("1");
        _game.Restart();
        Save("2");
        Save("3");
        File.WriteAllText(Saved.MainPath, damage);

        _game.Restart();
        Assert.Equal("2", Prefs.Get("coins"));
        _game.Restart();
        Assert.Equal("2", Prefs.Get("coins"));

        Save("4");
        Assert.Equal(damage, File.ReadAllText(Saved.MainPath + ".damaged-1"));
    }

    [Fact]
    public void With_the_backup_damaged_too_the_game_starts_afresh_and_overwrites_neither()
    {
        foreach (var round in new[] { "first", "second" })
        {
            File.WriteAllText(Saved.MainPath, round);
            File.WriteAllText(Saved.BackupPath, round);
            _game.Restart();
        }

        Assert.Empty(Prefs.All);
        Assert.Equal(["first", "first", "second", "second"],
            Directory.GetFiles(_game.DataFolder, "*damaged*").Select(File.ReadAllText).Order());
    }

    [Fact]
    public void A_save_that_fails_keeps_the_old_one_tells_the_player_each_time_and_is_tried_again()
    {
        var told = new List<string>();
        Outside.TellPlayer = told.Add;
        Save("1");
        Directory.CreateDirectory(Saved.DraftPath);

        Assert.Single(_game.CatchErrors(() => Assert.False(Save("2") | Save("3"))));
        _game.Step();
        Assert.Equal(2, told.Count);
        Assert.Equal("1", Saved.Load()["coins"]);

        Directory.Delete(Saved.DraftPath);
        _game.Restart();
        Assert.Equal("3", Prefs.Get("coins"));
    }

    static bool Save(string coins)
    {
        Prefs.Set("coins", coins);
        return Prefs.Flush();
    }
}
