using Brackenvole.Engine.Geometry;
using Brackenvole.Engine.Scene;
using Brackenvole.Engine.Widgets.Arranging;

namespace Brackenvole.Engine.Widgets.Interaction;

/// <summary>
/// Slides the children of its entity's <see cref="Widgets.Panel"/> past the window, by dragging, flinging and the wheel.
/// It moves the entity one way and the panel's clip offset the other, so the window stays put.
/// </summary>
public sealed class ScrollView : HitArea
{
    const float Friction = 0.94f, Spring = 0.2f, Resistance = 0.4f, WheelSpeed = 7, RestSpeed = 0.05f;

    // Units a frame, along the axis.
    float _speed;
    bool _isDragged;

    public bool Horizontal { get; set; }

    /// <summary>Room left before and after the content.</summary>
    public float Padding { get; set; }

    /// <summary>The least (x) and greatest (y) clip offset along the axis, in place of those that the content allows.</summary>
    public Vector2? Limits { get; set; }

    /// <summary>A widget outside the panel that slides along its parent's box to show the place in the list.</summary>
    public Widget? Thumb { get; set; }

    public Panel Panel => Entity.GetOrAdd<Panel>();

    public override Box Bounds => Panel.Window;

    /// <summary>From 0 with the left or top end in view to 1 with the other.</summary>
    [Transient]
    public float Progress
    {
        get => Range is var (start, end) && start != end ? (Offset - start) / (end - start) : 0;
        set
        {
            var (start, end) = Range;
            (_speed, Offset) = (0, float.Lerp(start, end, value));
        }
    }

    float Offset
    {
        get => Along(Panel.ClipOffset);
        set
        {
            var move = (value - Offset) * (Horizontal ? Vector2.UnitX : Vector2.UnitY);
            Panel.ClipOffset += move;
            Entity.Position -= move * Entity.Scale;
        }
    }

    /// <summary>The offsets at the content's two ends. Content shorter than the window rests at the start.</summary>
    (float Start, float End) Range
    {
        get
        {
            if (Limits is { } limits) return Horizontal ? (limits.X, limits.Y) : (limits.Y, limits.X);
            if (Extents.OfChildren(Entity)?.Grown(Padding) is not { } content) return (0, 0);
            var window = Panel.Window;
            var start = Offset + (Horizontal ? content.X - window.X : content.MaxY - window.MaxY);
            var travel = MathF.Max(0, Horizontal ? content.Width - window.Width : content.Height - window.Height);
            return (start, Horizontal ? start + travel : start - travel);
        }
    }

    float Overshoot => Range is var (a, b) ? Offset - Math.Clamp(Offset, MathF.Min(a, b), MathF.Max(a, b)) : 0;

    /// <summary>Whether it is still gliding or springing back.</summary>
    public bool IsMoving { get; private set; }

    public void ScrollToStart() => Progress = 0;

    /// <summary>Scrolls just far enough for an entity of the content to be in the window.</summary>
    public void Reveal(Entity item)
    {
        if (!Matrix3x2.Invert(Entity.WorldMatrix, out var toLocal)) return;
        var (box, window) = ((Extents.Of(item) ?? default).Through(item.WorldMatrix * toLocal), Panel.Window);
        var (before, after) = Horizontal ? (box.X - window.X, box.MaxX - window.MaxX) : (box.Y - window.Y, box.MaxY - window.MaxY);
        (_speed, Offset) = (0, Offset + (before < 0 ? before : MathF.Max(0, after)));
    }

    internal bool CanScroll => Range is var (start, end) && start != end;

    internal void Grab() => (_isDragged, _speed) = (true, 0);

    internal void Pull(Vector2 delta)
    {
        var move = -Along(delta) * (Limits is null && MathF.Abs(Overshoot) > 0.5f ? Resistance : 1);
        Offset += move;
        if (Limits is not null) Offset -= Overshoot;
        _speed = float.Lerp(_speed, move, 0.5f);
    }

    internal void Release() => (_isDragged, IsMoving) = (false, true);

    internal void Turn(float notches) => (_speed, IsMoving) = (_speed + notches * (Horizontal ? -WheelSpeed : WheelSpeed), true);

    protected override void OnDisable()
    {
        if (IsMoving || _isDragged) Offset -= Overshoot;
        (_speed, _isDragged, IsMoving) = (0, false, false);
    }

    protected override void OnLateUpdate()
    {
        if (IsMoving && !_isDragged) Glide();
        if (Thumb?.Entity.Parent?.Get<Widget>() is not { Bounds: var track }) return;
        Thumb.Alpha = CanScroll ? 1 : 0;
        var share = Math.Clamp(Progress, 0, 1) - 0.5f;
        var travel = Horizontal ? new Vector2(track.Width - Thumb.Width, 0) : new Vector2(0, Thumb.Height - track.Height);
        Thumb.Entity.Position = track.Centre + share * travel;
    }

    void Glide()
    {
        var wasInside = MathF.Abs(Overshoot) < 0.5f;
        Offset += _speed;
        var overshoot = Overshoot;
        _speed = overshoot == 0 ? _speed * Friction : 0;
        Offset -= wasInside ? overshoot : overshoot * Spring;
        IsMoving = MathF.Abs(_speed) > RestSpeed || !wasInside;
    }

    float Along(Vector2 vector) => Horizontal ? vector.X : vector.Y;
}
