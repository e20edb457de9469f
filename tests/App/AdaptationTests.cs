/*
 * Checks how menu height, camera lens and backdrop follow ScreenAdapter.ScreenSize, and how
 * NBUIAdapt moves elements when the menu is taller than usual. The adapters share one camera
 * entity and do their work during Step, so a test sets the screen size, steps the game and only
 * then reads the results.
 */
using Brackenvole.App.Adaptation;

namespace Brackenvole.Tests.App;

/// <summary>Fitting cameras and menus to the screen's shape.</summary>
public sealed class AdaptationTests
{
    /// <summary>
    /// The menu is 640 wide, so 1080 by 1920 needs 640 * 1920 / 1080 = 1138 of height, with 960 as
    /// the least. The half height is that height divided by 960. The viewport keeps 16:9: 1080 /
    /// 1920 divided by 16 / 9 gives a height of 0.3164, and 2560 by 1080 gives a width of 0.75.
    /// </summary>
    [Theory]
    [InlineData(600, 900, 960, 1, 1, 0.375), InlineData(1080, 1920, 1138, 1.1852, 1, 0.3164)]
    [InlineData(1080, 2340, 1387, 1.4444, 1, 0.2596)]
    [InlineData(1920, 1080, 960, 1, 1, 1), InlineData(2560, 1080, 960, 1, 0.75, 1)]
    public void The_menus_and_cameras_fit_the_screen(
        int width, int height, int menuHeight, float halfHeight, float viewWidth, float viewHeight)
    {
        using var game = TestGame.StartEmpty();
        var camera = new Entity("camera");
        foreach (var adapter in new Component[] { new UIRootAspect(), new CameraAspect(), new CameraAdapter() }) camera.Add(adapter);
        game.Step();

        ScreenAdapter.ScreenSize = new Vector2(width, height);
        var backdrop = new Entity("backdrop").Add<CameraBg>();
        game.Step();

        var lens = camera.Get<Lens>()!;
        Assert.Equal(menuHeight, MenuRoot.Current.DesignHeight);
        Assert.Equal(halfHeight, lens.HalfHeight, 0.001f);
        Assert.Equal(viewWidth, lens.Viewport.Width, 0.001f);
        Assert.Equal(viewHeight, lens.Viewport.Height, 0.001f);
        Assert.Equal((1 - viewWidth) / 2, lens.Viewport.X, 0.001f);
        // Only the 16:9 screen is filled completely by the viewport, so only there is the backdrop
        // switched off.
        Assert.Equal(width != 1920, backdrop.Entity.IsActive);
    }

    [Theory]
    [InlineData(960, 0), InlineData(1280, 57.6)]
    public void Elements_spread_only_on_a_tall_screen(int height, float y)
    {
        using var game = TestGame.StartEmpty();
        (ScreenAdapter.ScreenSize, MenuRoot.Current.DesignHeight) = (new Vector2(640, height), height);
        var element = new Entity("element");

        element.Add(new NBUIAdapt { sliceGroupCount = 1, ArrayTransform = [element], ArrayRelativeHeight = [1000, 66] });
        game.Step();

        Assert.Equal(y, element.Position.Y, 1f);
    }
}
