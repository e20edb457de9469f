/*
 * Feeds script lines to a game that shows the gallery scene, then reads the gallery's counters and
 * the script's output. The constructor starts the game and Dispose ends it around each test, as
 * xUnit makes a new instance for every case.
 */
using Brackenvole.Playtest.Gallery;
using Brackenvole.Playtest.Verbs;

namespace Brackenvole.Tests.Playtest;

/// <summary>The lines of a playtest script.</summary>
public sealed class ScriptTests : IDisposable
{
    readonly TestGame _game;
    readonly StringWriter _output = new();
    /// <summary>
    /// Set by the Scene callback while the game starts, hence null only until then.
    /// </summary>
    GalleryScene _gallery = null!;

    public ScriptTests() =>
        _game = TestGame.Start(new GameOptions { Scene = () => _gallery = GalleryScene.Build(), Resources = GalleryScene.Resources });

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_script_plays_as_a_player_would()
    {
        // Row 8 must be out of sight at first, or the drag below would prove nothing.
        Assert.False(_game.Shows("Row 8"));

        new Script(_game, _output).Play("""
            # Each kind of line but a picture.
            tap Gallery/click
            key up
            tap field
            type Zhao Yun
            drag 170 340 170 800
            wait 1
            show
            """);

        Assert.Equal((1, 1, "Zhao Yun"), (_gallery.Clicks, _gallery.Keys, _gallery.Typed));
        Assert.Contains("label Row 8", _output.ToString());
        Assert.Contains("tap Menu/Gallery/click", _output.ToString());
    }

    [Theory]
    [InlineData("tap lick", "does not exist"), InlineData("tap title", "takes no taps"), InlineData("type a", "No text field")]
    [InlineData("key 7", "The keys are"), InlineData("wait long", "not a number"), InlineData("drag 1 2", "A line is one of")]
    public void What_cannot_be_done_fails_with_its_line_number(string line, string reason)
    {
        var failure = Assert.Throws<PlayFailure>(() => new Script(_game, _output).Play($"wait 0.1\n{line}"));

        Assert.StartsWith("Line 2", failure.Message);
        Assert.Contains(reason, failure.Message);
    }
}
