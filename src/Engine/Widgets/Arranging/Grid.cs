using Brackenvole.Engine.Scene;

namespace Brackenvole.Engine.Widgets.Arranging;

/// <summary>Puts its shown children in equal cells, left to right and then downwards, whenever it is shown or asked to.</summary>
public sealed class Grid : Component
{
    public Vector2 Cell { get; set; } = new(100, 100);

    /// <summary>Cells to a row; 0 puts all in one.</summary>
    public int Columns { get; set; }

    /// <summary>Centres the block, and each row, on the entity; otherwise the first cell's centre is there.</summary>
    public bool Centred { get; set; }

    public void Arrange()
    {
        var (children, count) = (Entity.Children, 0);
        for (var i = 0; i < children.Count; i++) count += children[i].IsActiveItself ? 1 : 0;
        var columns = Columns > 0 ? Columns : Math.Max(count, 1);
        for (int i = 0, place = 0; i < children.Count; i++)
        {
            if (!children[i].IsActiveItself) continue;
            var (row, column) = Math.DivRem(place++, columns);
            var middle = Centred ? new Vector2(Math.Min(columns, count - row * columns) - 1, (count - 1) / columns) / 2 : Vector2.Zero;
            children[i].Position = new Vector2(column - middle.X, middle.Y - row) * Cell;
        }
    }

    protected override void OnEnable() => Arrange();

    // Rows are usually added just after the grid came up.
    protected override void OnStart() => Arrange();
}
