/*
 * Covers the steps between the game's screen and the window's pixels: the viewport mapping, the
 * decoding and premultiplying of pictures, drawing into an image, and the unloading of textures.
 * The screen is 600 by 900 with its origin at the bottom left, while pixel rows count from the
 * top, so several expected values are flipped. The last two tests draw through a Camera, which
 * renders a DrawList into a PNG file.
 */
using Brackenvole.Desktop.Drawing;

namespace Brackenvole.Tests.Desktop;

/// <summary>From quads to pixels, and from the pointer back to the screen.</summary>
public sealed class DrawingTests
{
    /// <summary>
    /// At 1000 by 450 the height sets the scale, 450 / 900 = 0.5. The screen is then 300 pixels
    /// wide, which leaves (1000 - 300) / 2 = 350 on each side, and its origin lies on the bottom
    /// row, 450. At 1200 by 2000 the width sets a scale of 2, with bars of 100 above and below.
    /// </summary>
    [Theory]
    [InlineData(1000, 450, 350, 450), InlineData(1200, 2000, 0, 1900)]
    public void Drawing_and_pointing_agree_in_a_letterboxed_window(int width, int height, int originX, int originY)
    {
        var viewport = Viewport.Fitting(width, height);

        Assert.Equal(new Vector2(originX, originY), viewport.ToPixels(Vector2.Zero));
        Assert.Equal(new Vector2(300, 450), viewport.ToScreen(new Vector2(width, height) / 2));
        Assert.Equal(new Vector2(40, 700), viewport.ToScreen(viewport.ToPixels(new Vector2(40, 700))));
    }

    [Fact]
    public void The_short_cut_reads_a_baked_picture_as_the_full_decoder_does()
    {
        var file = File.ReadAllBytes(
            Directory.GetFiles(Path.Combine(ResourceFolder.BesideProgram.Root, "Font"), "*.png", SearchOption.AllDirectories)[0]);

        using var quick = Png.DecodePlain(file)!;
        using var full = Png.DecodeAny(file)!;

        Assert.All(Enumerable.Range(0, full.Height), y => Assert.True(quick.Row(y).SequenceEqual(full.Row(y))));
        // A file that breaks off gives null and no exception.
        Assert.Null(Png.Decode(file[..(file.Length / 2)]));
    }

    [Fact]
    public void Premultiplying_rounds_every_colour_and_keeps_the_alpha()
    {
        using var pixels = new Pixels(255, 1);
        // Pixel i has the alpha i + 1, so the row runs through each alpha from 1 to 255.
        for (var i = 0; i < 255; i++) new byte[] { 255, 128, (byte)i, (byte)(i + 1) }.CopyTo(pixels.Row(0)[(i * 4)..]);

        pixels.Premultiply();

        // The alpha is put in as 255, since 255 * (i + 1) / 255 gives it back unchanged. At an
        // alpha of 128 the second channel becomes 128 * 128 / 255 = 64.25, so 64. No product lies
        // exactly halfway, so the rounding mode does not matter.
        var expected =
            Enumerable.Range(0, 255).SelectMany(i => new[] { 255, 128, i, 255 }.Select(value => (byte)Math.Round(value * (i + 1) / 255.0)));
        Assert.Equal(expected, pixels.Row(0).ToArray());
    }

    [Fact]
    public void A_picture_shows_quads_blended_clipped_and_the_right_way_up()
    {
        using var game = TestGame.StartEmpty();
        var (list, path) = (new DrawList(), Path.Combine(game.DataFolder, "shot.png"));
        list.Add(null, Screen.Bounds.Grown(500), default, default, Matrix3x2.Identity, Color.Red);
        // A clip holds for the quads added after it, so the red one still covers the upper half.
        list.Clip = new Box(0, 0, 600, 450);
        list.Add(null, Screen.Bounds, default, default, Matrix3x2.Identity, Color.Green.Faded(0.6f));

        using (var camera = new Camera()) camera.Shoot(list, path, 120, 90);

        using var shot = Png.Decode(File.ReadAllBytes(path))!;
        string At(int x, int y) => Convert.ToHexString(shot.Row(y).Slice(x * 4, 3));
        // The picture is scaled by 0.1 and has bars of 30 pixels at the sides. The first point
        // lies in a bar, which stays black although the red quad reaches beyond the screen. The
        // last is in the lower half, where green at 0.6 over red leaves 0.4 * 255 = 102, or 66,
        // and 153, or 99.
        Assert.Equal(["000000", "FF0000", "669900"], new[] { At(10, 20), At(50, 20), At(50, 70) });
    }

    [Fact]
    public void Textures_that_were_drawn_longest_ago_make_room_for_new_ones()
    {
        using var game = TestGame.StartEmpty();
        using var camera = new Camera();
        var ground = Assets.Atlas("Atlases/Maps/arena")!.Find("Atlases/Maps/arena")!.Texture;

        // The one being loaded counts three times.
        var room = (int)(TextureStore.Budget / (ground.Width * ground.Height * Pixels.BytesPerPixel)) - 2;
        // These share one picture file but are separate textures, and each takes its own part of
        // the budget.
        var textures = Enumerable.Range(0, room + 2).Select(_ => new Texture(ground.Path, ground.Width, ground.Height)).ToArray();
        int[] UnloadedAfterDrawing(params IEnumerable<int> drawn)
        {
            var list = new DrawList();
            foreach (var i in drawn) list.Add(textures[i], Screen.Bounds, default, Vector2.One, Matrix3x2.Identity, Color.White);
            camera.Shoot(list, Path.Combine(game.DataFolder, "shot.png"), 6, 9);
            return [.. Enumerable.Range(0, textures.Length).Where(i => textures[i].Loaded is null)];
        }

        for (var i = 0; i < room; i++) UnloadedAfterDrawing(i);
        // Drawing the first texture again makes it the most recent, so the next one to go is 1 and
        // not 0.
        Assert.Equal([room, room + 1], UnloadedAfterDrawing(0));
        Assert.Equal([1, room + 1], UnloadedAfterDrawing(room));
        // What the current picture needs is not unloaded, even when it goes over the budget.
        Assert.Empty(UnloadedAfterDrawing(Enumerable.Range(0, textures.Length)));
    }
}
