using Brackenvole.Engine.Scene;
using Brackenvole.Engine.Widgets.Arranging;
using Brackenvole.Engine.Widgets.Interaction;
using Brackenvole.Engine.Widgets.Labels;

namespace Brackenvole.Engine.Widgets;

/// <summary>Tells tests and tools what a player sees and can touch. Points are in screen coordinates.</summary>
public static class MenuInspector
{
    // Tried in order: the centre, then points around it.
    static readonly float[] Fractions = [0.5f, 0.25f, 0.75f, 0.08f, 0.92f];

    /// <summary>The entity that a tap there would reach.</summary>
    public static Entity? HitAt(Vector2 point) => MenuInput.HitAt(MenuRoot.FromScreen(point))?.Entity;

    /// <summary>A point at which a tap reaches the entity; null when it is hidden, covered or takes no touches.</summary>
    public static Vector2? TapPoint(Entity entity) => TapPoint(entity, new Placements().Collect());

    /// <summary>The active entities whose path ends in these whole names.</summary>
    public static List<Entity> Named(string pathEnd)
    {
        var entities = MenuRoot.Top?.Subtree() ?? [];
        return [.. entities.Where(entity => entity.IsActive && entity.Path.EndsWith('/' + pathEnd, StringComparison.Ordinal))];
    }

    /// <summary>The active entities right under the menu's root: its screens and pop-ups.</summary>
    public static List<Entity> Windows() => [.. MenuRoot.Top?.Children.Where(entity => entity.IsActive) ?? []];

    /// <summary>The labels with text on the screen, back to front. One that another widget covers is among them.</summary>
    public static List<Label> Labels() => [.. OnScreen().OfType<Label>().Where(label => label.ShownText != "")];

    /// <summary>What a tap can reach and would do something.</summary>
    public static List<Entity> Tappables()
    {
        Placement[] areas = [.. new Placements().Collect().ToArray().Where(placed => placed.Area is not null)];
        var responding = areas.Where(placed => placed.Area!.Responds).Select(placed => placed.Area!.Entity);
        return [.. responding.Where(entity => TapPoint(entity, areas) is not null)];
    }

    /// <summary>A line for each active widget with text that overflows its box, a missing glyph or a missing sprite.</summary>
    public static List<string> Problems() =>
    [
        .. from placed in new Placements().Collect().ToArray()
           where placed.Widget?.Problem is not null
           select $"{placed.Widget!.Entity.Path}: {placed.Widget.Problem}",
    ];

    static Vector2? TapPoint(Entity entity, ReadOnlySpan<Placement> placements)
    {
        if (entity.Get<HitArea>() is not { IsRunning: true, Bounds: var box } area) return null;
        foreach (var (x, y) in Fractions.SelectMany(y => Fractions.Select(x => (x, y))))
        {
            var point = Vector2.Transform(new Vector2(box.X + box.Width * x, box.Y + box.Height * y), entity.WorldMatrix);
            if (MenuInput.HitAt(point, placements) == area) return MenuRoot.ToScreen(point);
        }
        return null;
    }

    static IEnumerable<Widget> OnScreen() =>
        from placed in new Placements().Collect().ToArray()
        where placed.Widget is { Enabled: true } && placed.Tint.A > 0
        where placed.Widget!.Bounds.Through(placed.Matrix).Intersection(placed.Clip) is { Width: > 0, Height: > 0 }
        select placed.Widget!;
}
