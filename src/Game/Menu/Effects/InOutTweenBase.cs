namespace Brackenvole.Menu.Effects;

/// <summary>What sliding a pop-up onto the screen and off it have in common.</summary>
abstract class InOutTweenBase : Component
{
    /// <summary>Off the screen, by <see cref="Direction"/>.</summary>
    protected static readonly Vector2[] popupPositon = [new(0, 1280), new(960, 0), new(0, -1280), new(-960, 0)];

    static readonly Curve Fade = new(new(0, 0, 0, 1), new(1, 1, 1, 0));

    /// <summary>Pulls back a little, rushes past the end and settles.</summary>
    static readonly Curve Overshoot = new(
        new(0, 0, 0, -0.5f), new(0.1f, -0.05f, -0.5f, 0.5f), new(0.23f, -0.1f, 0.5f, 1), new(0.4f, 0.1f, 2, 4), new(0.5f, 0.5f, 4, 4),
        new(0.6f, 0.9f, 4, 2), new(0.77f, 1.1f, 1, -0.5f), new(0.9f, 1.05f, 0.5f, -0.5f), new(1, 1, -0.5f, 0));

    /// <summary>The side of the screen that a slide comes from or goes to.</summary>
    public enum Direction { TOP, RIGHT, BOTTOM, LEFT }

    public float duration { get; set; } = 1;
    public float delay { get; set; }

    /// <summary>A backdrop that comes and goes with the pop-up.</summary>
    public Entity? objBack { get; set; }

    /// <summary>Sliding in: it starts hidden. Sliding out: it hides itself at the end, rather than its parent.</summary>
    public bool hidden { get; set; } = true;

    public bool ignoreTimeScale { get; set; } = true;
    public Action? onStarted { get; set; }
    public Action? onFinished { get; set; }

    /// <summary>The point beyond that side of the screen that is in line with another.</summary>
    protected static Vector2 Beyond(Direction side, Vector2 point) =>
        side is Direction.TOP or Direction.BOTTOM
            ? point with { Y = popupPositon[(int)side].Y }
            : point with { X = popupPositon[(int)side].X };

    protected void Slide(Vector2 start, Vector2 end, Action? finished)
    {
        var tween = PositionTween.Play(Entity, duration, start, end);
        (tween.Delay, tween.IgnoresTimeScale, tween.Curve, tween.Finished) = (delay, ignoreTimeScale, Overshoot, finished);
    }

    protected void FadeBackdrop(float to)
    {
        if (objBack is null) return;
        var tween = AlphaTween.Play(objBack, duration, 0, to);
        (tween.Delay, tween.Curve) = (delay, Fade);
    }

    protected void ParkBackdrop()
    {
        if (objBack is null) return;
        (objBack.GetOrAdd<Widget>().Alpha, objBack.Position) = (0, popupPositon[(int)Direction.LEFT]);
        objBack.SetActive(false);
    }
}
