using Brackenvole.Engine.Drawing;
using Brackenvole.Engine.Geometry;
using Brackenvole.Engine.Scene;
using Brackenvole.Engine.Widgets.Arranging;

namespace Brackenvole.Engine.Widgets;

/// <summary>
/// The top of the menus: only widgets below it are drawn and touched. Its space, in which every world position of a widget lies,
/// is 640 by 960 units with the origin at the centre of the screen and y upwards.
/// </summary>
public sealed class MenuRoot : Component
{
    static MenuRoot? s_current;
    static Placements s_drawn = new();

    /// <summary>The scene's root, made on first use.</summary>
    public static MenuRoot Current => s_current ??= new Entity("Menu").Add<MenuRoot>();

    /// <summary>The units that fill the screen's height.</summary>
    public int DesignHeight { get; set; } = 960;

    public int ActiveHeight => DesignHeight;

    /// <summary>The whole screen, in menu units.</summary>
    public static Box Bounds => Box.Around(Vector2.Zero, Screen.Width / UnitSize, Screen.Height / UnitSize);

    internal static Entity? Top => s_current?.Entity;

    internal static Matrix3x2 ScreenMatrix => new(UnitSize, 0, 0, UnitSize, Screen.Width / 2f, Screen.Height / 2f);

    static float UnitSize => Screen.Height / (float)(s_current?.DesignHeight ?? 960);

    public static Vector2 ToScreen(Vector2 menuPoint) => Vector2.Transform(menuPoint, ScreenMatrix);

    public static Vector2 FromScreen(Vector2 screenPoint) => (screenPoint - ScreenMatrix.Translation) / UnitSize;

    internal static void Draw(DrawList list)
    {
        var toScreen = ScreenMatrix;
        foreach (ref readonly var placed in s_drawn.Collect())
        {
            if (placed.Widget is not { Enabled: true } widget || placed.Tint.A <= 0) continue;
            list.Clip = placed.Clip.Through(toScreen);
            widget.Draw(list, placed.Matrix * toScreen, placed.Tint);
            widget.WasDrawn = true;
        }
        list.Clip = Screen.Bounds;
    }

    protected override void OnCreate() => s_current ??= this;
}
