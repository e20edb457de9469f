using Brackenvole.Engine.Drawing;
using Brackenvole.Engine.Geometry;
using Brackenvole.Engine.Scene;
using Brackenvole.Engine.Widgets.Arranging;
using Brackenvole.Engine.Widgets.Interaction;
using Brackenvole.Engine.Widgets.Particles;

namespace Brackenvole.Engine.Widgets;

/// <summary>Where an entity's widget and hit area are at this moment, with all that they inherit. Boxes are in menu units.</summary>
readonly record struct Placement(Widget? Widget, HitArea? Area, Matrix3x2 Matrix, Color Tint, Box Clip);

/// <summary>Lists the active widgets and hit areas from back to front, in buffers that are reused.</summary>
sealed class Placements
{
    Placement[] _found = new Placement[256], _sorted = new Placement[256];
    long[] _keys = new long[256];
    int _count;

    public ReadOnlySpan<Placement> Collect()
    {
        _count = 0;
        if (MenuRoot.Top is { IsActive: true } top) Visit(top, Matrix3x2.Identity, Color.White, MenuRoot.Bounds, 0);
        _keys.AsSpan(0, _count).Sort();
        for (var i = 0; i < _count; i++) _sorted[i] = _found[(int)_keys[i]];
        return _sorted.AsSpan(0, _count);
    }

    void Visit(Entity entity, in Matrix3x2 parent, Color tint, Box clip, int depth)
    {
        var (widget, area) = (entity.Get<Widget>(), entity.Get<HitArea>());
        var matrix = entity.LocalMatrix * parent;
        if (area is Button button) (matrix, tint) = (Matrix3x2.CreateScale(button.Swell) * matrix, tint * button.Shade);
        if (widget is not null) (depth, tint) = (depth + widget.Depth, tint.Faded(widget.Alpha));
        if (widget is Panel { Clips: true } panel) clip = clip.Intersection(panel.Window.Through(matrix));
        var queue = (widget as ParticleEmitter)?.Material?.RenderQueue ?? depth;
        if (widget is not null || area is not null) Add(new Placement(widget, area, matrix, tint, clip), queue);

        var children = entity.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i].IsActive) Visit(children[i], matrix, tint, clip, depth);
        }
    }

    void Add(in Placement placement, int depth)
    {
        if (_count == _found.Length)
        {
            Array.Resize(ref _found, _count * 2);
            Array.Resize(ref _sorted, _count * 2);
            Array.Resize(ref _keys, _count * 2);
        }
        // The index in the low half keeps equal depths in tree order.
        _keys[_count] = (long)depth << 32 | (uint)_count;
        _found[_count++] = placement;
    }
}
