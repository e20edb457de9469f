/*
 * Checks what leaves the game when a player shares: the text on the clipboard after taps through
 * the pause menu, and the pixels of a saved screenshot.
 */
using Brackenvole.App.Extras.Effects;
using Brackenvole.App.Extras.Sharing;
using Brackenvole.Desktop.Drawing;
using Brackenvole.Engine.Services;

namespace Brackenvole.Tests.App.Extras;

/// <summary>Sharing a message or a screenshot.</summary>
public sealed class SharingTests
{
    [Fact]
    public void The_pause_menu_shares_the_store_pages()
    {
        using var game = TestGame.Start(new GameOptions { Save = new Save(), Settings = { ["androidPage"] = "A", ["iosPage"] = "B" } });
        game.StartBattle(1, 1);
        game.Wait(0.5);
        game.Tap("button_pause");
        game.Wait(1);
        game.Tap("button_share");
        game.Wait(0.5);
        Assert.Equal("Quornhal\n\nAndroid\nA\n\niOS Games\nB", Outside.Clipboard.Text);
        Assert.True(game.Shows("The message was copied to the clipboard."));
    }

    [Fact]
    public void A_screenshot_holds_the_asked_part_of_the_stage()
    {
        using var game = TestGame.StartEmpty();
        Stage.Root.Add(NBImageUtils.getGraphicSprite(new Box(0, 100, 20, 20), Color.Green));
        // Stage y grows upward and picture rows grow downward, so this line, 5 above the sprite's
        // lower edge, is expected in row 15 of 20.
        NBImageUtils.drawLine([new(0, 105, 0), new(20, 105, 0)]);
        var path = NBShareManager.instance.saveScreenRect(new Box(300, 550, 30, 20));

        using var picture = Png.Decode(File.ReadAllBytes(path))!;
        // A row takes Pitch bytes and a pixel four; the mask drops the top byte before colours are
        // compared.
        uint RgbAt(int x, int y) =>
            (uint)System.Runtime.InteropServices.Marshal.ReadInt32(picture.Address, y * picture.Pitch + x * 4) & 0xFFFFFF;
        Assert.Equal((30, 20), (picture.Width, picture.Height));
        Assert.Equal((0x00FF00u, 0x0000FFu, 0u), (RgbAt(10, 5), RgbAt(10, 15), RgbAt(25, 5)));

        // A directory now stands where the picture was, so it cannot be written, and Share must
        // let that surface as an IOException.
        File.Delete(path);
        Directory.CreateDirectory(path);
        Assert.Throws<IOException>(() => NBShareManager.instance.Share("Look!", isScreenshot: true));
    }
}
