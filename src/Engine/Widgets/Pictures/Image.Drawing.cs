using Brackenvole.Engine.Drawing;
using Brackenvole.Engine.Geometry;

namespace Brackenvole.Engine.Widgets.Pictures;

public partial class Image
{
    protected internal override void Draw(DrawList list, in Matrix3x2 toScreen, Color tint)
    {
        if ((StandIn ?? Frame) is not { } frame || FillShare <= 0) return;
        var (box, whole) = (Bounds, new Box(0, 0, frame.Size.X, frame.Size.Y));
        var brush = new Brush(list, frame, toScreen, Color * tint);
        if (Fit == ImageFit.Contain)
        {
            // The smaller ratio wins: a picture of 100 by 50 in a box of 200 by 200 is scaled by
            // 2, to 200 by 100.
            var size = frame.Size * MathF.Min(box.Width / frame.Size.X, box.Height / frame.Size.Y);
            box = Box.Around(box.Centre, size.X, size.Y);
        }

        // A radial share of 1 falls through, so a full picture keeps its tiles or borders. The
        // last branch cuts source and box alike, which avoids squeezing the picture.
        if (Fill == ImageFill.Radial && FillShare < 1) brush.Sector(box, FillShare, FillReversed);
        else if (Fit == ImageFit.Tile) brush.Tiles(Filled(box));
        else if (Fit == ImageFit.Stretch && frame.Border != default) brush.Slices(Filled(box));
        else brush.Patch(Filled(whole), Filled(box));
    }

    /// <summary>
    /// A reversed horizontal share of 0.25 on a width of 200 skips 150 and keeps the last 50.
    /// </summary>
    Box Filled(Box box)
    {
        if (FillShare >= 1) return box;
        var skipped = FillReversed ? 1 - FillShare : 0;
        return Fill == ImageFill.Horizontal
            ? box with { X = box.X + box.Width * skipped, Width = box.Width * FillShare }
            : box with { Y = box.Y + box.Height * skipped, Height = box.Height * FillShare };
    }

    /// <summary>Turns parts of one frame into quads.</summary>
    readonly struct Brush(DrawList list, Frame frame, Matrix3x2 toScreen, Color tint)
    {
        /// <summary>Stretches a part of the frame, in points, over a box.</summary>
        public void Patch(Box source, Box target)
        {
            // With 10 to 90 visible of a source from 0 to 100, a target from 0 to 200 is covered
            // from 20 to 180. Leaving on an empty source also keeps Map from dividing by 0.
            var seen = source.Intersection(frame.Visible);
            if (seen.Width <= 0 || seen.Height <= 0 || target.Width <= 0 || target.Height <= 0) return;
            var (min, max) = (new Vector2(seen.X, seen.Y), new Vector2(seen.MaxX, seen.MaxY));
            var placed = Box.Spanning(Map(min, source, target), Map(max, source, target));
            list.Add(frame.Texture, placed, frame.UvAt(min), frame.UvAt(max), toScreen, tint);
        }

        public void Slices(Box box)
        {
            // Borders shrink together in a small box: two of 20 in a width of 30 scale by 0.75 to
            // 15 each, and Patch drops the empty middle column.
            var (left, top, right, bottom) = frame.Border;
            var across = MathF.Min(1, box.Width / MathF.Max(left + right, 1));
            var up = MathF.Min(1, box.Height / MathF.Max(top + bottom, 1));
            ReadOnlySpan<float> sourceX = [0, left, frame.Size.X - right, frame.Size.X];
            ReadOnlySpan<float> sourceY = [0, bottom, frame.Size.Y - top, frame.Size.Y];
            ReadOnlySpan<float> targetX = [box.X, box.X + left * across, box.MaxX - right * across, box.MaxX];
            ReadOnlySpan<float> targetY = [box.Y, box.Y + bottom * up, box.MaxY - top * up, box.MaxY];
            for (var cell = 0; cell < 9; cell++) Patch(Cell(sourceX, sourceY, cell), Cell(targetX, targetY, cell));
        }

        public void Tiles(Box box)
        {
            // A frame 64 wide over a box of 150 gives columns of 64, 64 and 22. The frame's sides
            // must be above 0 for the loops to end.
            for (var y = box.Y; y < box.MaxY; y += frame.Size.Y)
            {
                for (var x = box.X; x < box.MaxX; x += frame.Size.X)
                {
                    var tile = new Box(x, y, MathF.Min(frame.Size.X, box.MaxX - x), MathF.Min(frame.Size.Y, box.MaxY - y));
                    Patch(tile with { X = 0, Y = 0 }, tile);
                }
            }
        }

        /// <summary>One triangle for each eighth of a turn, since within an eighth the rim is one straight edge.</summary>
        public void Sector(Box box, float turns, bool anticlockwise)
        {
            var (centre, sign) = (Corner(Vector2.Zero, box), anticlockwise ? -1 : 1);
            for (var start = 0f; start < turns; start += 0.125f)
            {
                // A share of 0.3 ends its triangles at 0.125, 0.25 and 0.3 turns. The end vertex
                // goes in twice because the list takes four.
                var end = Corner(Rim(sign * MathF.Min(start + 0.125f, turns)), box);
                list.Add(frame.Texture, centre, Corner(Rim(sign * start), box), end, end);
            }
        }

        static Vector2 Rim(float turns)
        {
            // Sine as x puts 0 turns at the top and runs clockwise. Dividing by the larger part
            // moves the point onto a square's edge: an eighth gives (1, 1).
            var (x, y) = MathF.SinCos(turns * MathF.Tau);
            return new Vector2(x, y) / MathF.Max(MathF.Abs(x), MathF.Abs(y));
        }

        static Box Cell(ReadOnlySpan<float> x, ReadOnlySpan<float> y, int cell) =>
            new(x[cell % 3], y[cell / 3], x[cell % 3 + 1] - x[cell % 3], y[cell / 3 + 1] - y[cell / 3]);

        static Vector2 Map(Vector2 point, Box from, Box to) =>
            new(to.X + (point.X - from.X) * to.Width / from.Width, to.Y + (point.Y - from.Y) * to.Height / from.Height);

        Vertex Corner(Vector2 direction, Box box)
        {
            var point = frame.Visible.Centre + direction * new Vector2(frame.Visible.Width, frame.Visible.Height) / 2;
            var placed = Map(point, new Box(0, 0, frame.Size.X, frame.Size.Y), box);
            return new Vertex(Vector2.Transform(placed, toScreen), tint, frame.UvAt(point));
        }
    }
}
