namespace Brackenvole.Tests.Support;

/// <summary>What the screen shows now. A widget is named by the end of its path.</summary>
static class OnShow
{
    public static bool IsShown(string name) => MenuInspector.Named(name).Count > 0;

    /// <summary>The one shown widget of that name.</summary>
    public static Entity Shown(string name) => Assert.Single(MenuInspector.Named(name));

    public static T Shown<T>(string name) where T : class => Shown(name).Get<T>()!;

    public static string TextOf(string name) => Shown<Label>(name).ShownText;

    public static string SpriteOf(string name) => Shown<Image>(name).Sprite;

    public static Vector2 TapPointOf(string name) => MenuInspector.TapPoint(Shown(name))!.Value;
}
