/*
 * Handles the touches in order on each call to Route, then the mouse's hover and wheel. A press
 * remembers the area under it until the lift. Once the pointer has moved far enough, the drag goes
 * either to a list or to that area, a choice made once per drag. The lift clicks only if no list
 * was scrolled and the same area is still under the pointer. The state is static, so one press is
 * tracked at a time.
 */
using Brackenvole.Engine.Hosting;
using Brackenvole.Engine.Input;
using Brackenvole.Engine.Scene;

namespace Brackenvole.Engine.Widgets.Interaction;

/// <summary>Turns the frame's touches and wheel into presses, clicks and drags on the frontmost hit area.</summary>
public static class MenuInput
{
    const float DragThreshold = 12, DoubleClickSeconds = 0.35f;

    // A still mouse is looked at only now and then, for what may have moved under it.
    const int HoverRefreshFrames = 10;

    static Placements s_placements = new();
    static HitArea? s_pressed, s_draggedOver, s_lastClicked;
    static ScrollView? s_scrolled;
    static Vector2 s_pressPoint;
    static bool s_isDragging;
    static float s_lastClickTime;

    /// <summary>Where the finger or the mouse is, in menu units.</summary>
    public static Vector2 Pointer { get; private set; }

    internal static HitArea? Hovered { get; private set; }

    /// <summary>What a release would click now.</summary>
    internal static HitArea? Held { get; private set; }

    /// <summary>The frontmost hit area at a point in menu units.</summary>
    public static HitArea? HitAt(Vector2 point) => HitAt(point, s_placements.Collect());

    internal static HitArea? HitAt(Vector2 point, ReadOnlySpan<Placement> placements)
    {
        // Later placements lie in front, so the search starts at the end. An area that is not
        // running lets the point through, while one that is merely not usable is still returned
        // and blocks.
        for (var i = placements.Length - 1; i >= 0; i--)
        {
            if (placements[i].Area is { IsRunning: true } area && placements[i].Clip.Contains(point) && area.Contains(point)) return area;
        }
        return null;
    }

    internal static void Route()
    {
        foreach (var touch in Controls.Touches) Guarded(Handle, touch);
        Guarded(FollowMouse, MenuRoot.FromScreen(Controls.Pointer));
    }

    /// <summary>
    /// Logs what a handler throws, so that the remaining touches and the mouse are still handled.
    /// </summary>
    static void Guarded<T>(Action<T> work, T argument)
    {
        try
        {
            work(argument);
        }
        catch (Exception error) when (Log.Survives(error))
        {
            Log.Error(error);
        }
    }

    static void Handle(Touch touch)
    {
        var before = Pointer;
        Pointer = MenuRoot.FromScreen(touch.Position);
        if (touch.Kind == TouchKind.Began) Press();
        else if (touch.Kind == TouchKind.Moved) Move(Pointer - before);
        else Lift(touch.Kind == TouchKind.Ended);
    }

    static void Press()
    {
        (s_pressPoint, s_isDragging, s_draggedOver) = (Pointer, false, null);
        Held = s_pressed = HitAt(Pointer);
        if (TextInput.Focused != s_pressed) TextInput.Focused?.Unfocus();
        if (IsLive(s_pressed)) s_pressed!.OnPress(true);
    }

    static void Move(Vector2 delta)
    {
        if (!s_isDragging)
        {
            if (Vector2.Distance(Pointer, s_pressPoint) < DragThreshold) return;
            s_isDragging = true;
            // An area with its own drag handler keeps the drag; otherwise a list that can scroll
            // takes it, if there is one.
            s_scrolled = s_pressed?.Dragged is null ? ListOf(s_pressed) : null;
            s_scrolled?.Grab();
        }
        if (s_scrolled is not null)
        {
            Held = null;
            if (s_scrolled.IsRunning) s_scrolled.Pull(delta);
            return;
        }

        // Held comes back when the pointer returns to the pressed area, so leaving it does not
        // lose the click for good.
        var (under, wasUnder) = (HitAt(Pointer), s_draggedOver);
        (s_draggedOver, Held) = (under, under == s_pressed ? under : null);
        if (IsLive(s_pressed) && delta != Vector2.Zero) s_pressed!.OnDrag(delta);
        if (under != wasUnder && IsLive(under)) under!.DraggedOver?.Invoke(under.Entity);
    }

    static void Lift(bool mayClick)
    {
        var pressed = s_pressed;
        // Must be worked out before the next lines clear the scrolled list. The fields are cleared
        // before handlers run, so one that throws leaves no press behind.
        var clicks = mayClick && s_scrolled is null && HitAt(Pointer) == pressed;
        s_scrolled?.Release();
        (s_pressed, s_scrolled, Held) = (null, null, null);
        if (pressed is not { IsUsable: true, IsDestroyed: false }) return;
        pressed.OnPress(false);
        if (!clicks || !IsLive(pressed)) return;

        // A double click forgets its area, so a third quick click starts a new pair: clicks at 0,
        // 0.2 and 0.4 seconds give one double, at 0.2.
        var isDouble = pressed == s_lastClicked && GameTime.RealNow - s_lastClickTime <= DoubleClickSeconds;
        (s_lastClicked, s_lastClickTime) = (isDouble ? null : pressed, GameTime.RealNow);
        pressed.OnClick();
        if (isDouble) pressed.DoubleClicked?.Invoke(pressed.Entity);
    }

    static void FollowMouse(Vector2 point)
    {
        if (point == Pointer && Controls.Wheel == 0 && GameTime.FrameCount % HoverRefreshFrames != 0) return;
        if (Controls.Touches.IsEmpty) Pointer = point;
        var (under, wasUnder) = (HitAt(point), Hovered);
        if (Controls.Wheel != 0) ListOf(under)?.Turn(Controls.Wheel);
        // Nothing is hovered while a list scrolls, and the area left is told before the one
        // entered.
        Hovered = s_scrolled is null ? under : null;
        if (Hovered == wasUnder) return;
        if (IsLive(wasUnder)) wasUnder!.Hovered?.Invoke(wasUnder.Entity, false);
        if (IsLive(Hovered)) Hovered!.Hovered?.Invoke(Hovered.Entity, true);
    }

    static bool IsLive(HitArea? area) => area is { IsRunning: true, IsUsable: true };

    static ScrollView? ListOf(HitArea? area)
    {
        // A drag area's own target wins even when it cannot scroll; the list above is then not
        // tried.
        var list = area?.Entity.Get<DragArea>()?.Target ?? area?.Entity.GetAbove<ScrollView>();
        return list is { IsRunning: true, CanScroll: true } ? list : null;
    }
}
