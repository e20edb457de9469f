namespace Brackenvole.Menu.Effects;

/// <summary>Moves a panel's window sideways over its content.</summary>
sealed class TweenPanelOffsetX : WidgetTween
{
    public float from { get; set; }
    public float to { get; set; }

    /// <summary>Whether the table above is arranged at each step.</summary>
    public bool updateTable { get; set; }

    protected override void Apply(float factor, bool isLast)
    {
        var panel = Entity.GetOrAdd<Panel>();
        panel.ClipOffset = panel.ClipOffset with { X = float.Lerp(from, to, factor) };
        if (!updateTable) return;
        if (Entity.GetAbove<Table>() is { } table) table.Arrange();
        else updateTable = false;
    }
}
