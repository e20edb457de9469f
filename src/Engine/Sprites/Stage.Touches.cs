/*
 * Turns touches into stage points and routes them to one target at a time. A beginning touch is
 * offered from the newest target to the oldest until one claims it. That claimant hears the moves,
 * then the end or cancellation.
 */
using Brackenvole.Engine.Drawing;
using Brackenvole.Engine.Hosting;
using Brackenvole.Engine.Input;

namespace Brackenvole.Engine.Sprites;

public static partial class Stage
{
    static List<ITouchTarget> s_targets = [];
    static ITouchTarget? s_claimant;

    /// <summary>The target added last is asked first. A container enters the stage before its children, so they come before it.</summary>
    public static void AddTouchTarget(ITouchTarget target)
    {
        if (!s_targets.Contains(target)) s_targets.Add(target);
    }

    public static void RemoveTouchTarget(ITouchTarget target)
    {
        s_targets.Remove(target);
        if (s_claimant == target) s_claimant = null;
    }

    internal static void Deliver(ReadOnlySpan<Touch> touches)
    {
        foreach (var touch in touches)
        {
            try
            {
                // With scale 2 and the centre at (400, 300), a touch at (500, 300) arrives as (50,
                // 0); Delta is a difference, so it is only scaled.
                Deliver(new Touch(touch.Kind, (touch.Position - Screen.Bounds.Centre) / DisplayScale, touch.Delta / DisplayScale));
            }
            catch (Exception error) when (Log.Survives(error))
            {
                Log.Error(error);
            }
        }
    }

    static void Deliver(Touch touch)
    {
        var claimant = s_claimant;
        // Cleared before the call, so a target that throws in Lift or Abandon does not stay the
        // claimant.
        if (touch.Kind != TouchKind.Moved) s_claimant = null;
        switch (touch.Kind)
        {
            case TouchKind.Began: Offer(touch); break;
            case TouchKind.Moved: claimant?.Track(touch); break;
            case TouchKind.Ended: claimant?.Lift(touch); break;
            case TouchKind.Cancelled: claimant?.Abandon(touch); break;
        }
    }

    // A target may add or remove targets, itself included, while it is asked.
    static void Offer(Touch touch)
    {
        // The clamp follows a shrinking list: if five targets become two while the last is asked,
        // index 1 comes next.
        for (var i = s_targets.Count - 1; i >= 0; i = Math.Min(i, s_targets.Count) - 1)
        {
            var target = s_targets[i];
            if (!target.Claims(touch)) continue;
            // A target that removed itself while claiming still ends the search, but is not kept
            // as claimant.
            if (s_targets.Contains(target)) s_claimant = target;
            return;
        }
    }
}
