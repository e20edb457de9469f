using Brackenvole.Engine.Geometry;
using Brackenvole.Engine.Scene;

namespace Brackenvole.Engine.Widgets.Arranging;

/// <summary>Sets its shown children side by side, each taking the room it needs, from its top-left corner at the entity.</summary>
public sealed class Table : Component
{
    /// <summary>Children to a row; 0 puts all in one.</summary>
    public int Columns { get; set; }

    public Vector2 Gap { get; set; }

    /// <summary>Centres each row on the entity's x.</summary>
    public bool Centred { get; set; }

    public void Arrange()
    {
        var top = 0f;
        foreach (var row in Entity.Children.Where(child => child.IsActiveItself).Chunk(Columns > 0 ? Columns : int.MaxValue))
        {
            var boxes = Array.ConvertAll(row, RoomOf);
            var height = boxes.Max(box => box.Height);
            var left = Centred ? -(boxes.Sum(box => box.Width + Gap.X) - Gap.X) / 2 : 0;
            foreach (var (child, box) in row.Zip(boxes))
            {
                child.Position = new Vector2(left - box.X, top - height / 2 - box.Centre.Y);
                left += box.Width + Gap.X;
            }
            top -= height + Gap.Y;
        }
    }

    protected override void OnEnable() => Arrange();

    protected override void OnStart() => Arrange();

    static Box RoomOf(Entity child) => (Extents.Of(child) ?? default).Through(child.LocalMatrix with { Translation = Vector2.Zero });
}
