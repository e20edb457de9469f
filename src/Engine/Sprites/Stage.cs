using Brackenvole.Engine.Drawing;
using Brackenvole.Engine.Geometry;
using Brackenvole.Engine.Scene;

namespace Brackenvole.Engine.Sprites;

/// <summary>The tree of sprites under the widgets. With the camera at home, its origin is the centre of the screen.</summary>
public static partial class Stage
{
    static Signal s_updated = new();
    static Container? s_root;
    static Entity? s_entity;
    static StageNode? s_followed;

    /// <summary>
    /// Raised once in every frame, after the components' update. Keep the delegate of a handler that often
    /// comes and goes.
    /// </summary>
    public static event Action Updated
    {
        add => s_updated.Add(value);
        remove => s_updated.Remove(value);
    }

    public static event Action Resized
    {
        add => Screen.Resized += value;
        remove => Screen.Resized -= value;
    }

    public static Container Root
    {
        get
        {
            if (s_root is null) (s_root = new Container()).SetOnStage(true);
            return s_root;
        }
    }

    /// <summary>The stage's place in the scene. Its position, in points, shifts all that the stage draws.</summary>
    public static Entity Entity => s_entity ??= new Entity("Stage");

    /// <summary>Screen units per point.</summary>
    public static float DisplayScale { get; private set; } = 1;

    /// <summary>The screen's width in points.</summary>
    public static float Width => Screen.Width / DisplayScale;

    public static float Height => Screen.Height / DisplayScale;

    /// <summary>What the screen shows, in the stage's coordinates.</summary>
    public static Box View => Box.Around(ViewCentre, Width, Height);

    internal static Vector2 ViewCentre => (s_followed?.StageMatrix.Translation ?? Vector2.Zero) - (s_entity?.Position ?? Vector2.Zero);

    /// <summary>Takes the first level that the screen's longer side fits, or else the last.</summary>
    public static void SetResolutionLevels(IReadOnlyList<ResolutionLevel> levels) =>
        DisplayScale = levels.FirstOrDefault(level => Math.Max(Screen.Width, Screen.Height) <= level.MaxLength, levels[^1]).DisplayScale;

    /// <summary>Keeps the node in the centre of the screen.</summary>
    public static void Follow(StageNode node) => s_followed = node;

    /// <summary>Sends the camera home.</summary>
    public static void Unfollow() => s_followed = null;

    internal static void Update() => s_updated.Raise();

    internal static void Draw(DrawList list)
    {
        var toScreen = Matrix3x2.CreateScale(DisplayScale);
        toScreen.Translation = Screen.Bounds.Centre - ViewCentre * DisplayScale;
        s_root?.Draw(list, toScreen, 1);
    }
}
