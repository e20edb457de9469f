namespace Brackenvole.Bake.Grounds;

/// <summary>A brush with a seeded hand, and the strokes that grounds are made of.</summary>
sealed class Easel(Brush brush, int seed)
{
    readonly Random _random = new(seed);

    public static SKRect WholeMap => SKRect.Create(MapPlan.Size, MapPlan.Size);

    public Brush Brush => brush;

    public static SKPath Rounded(SKRect box, float radius) => Shapes.Box(box.Left, box.Top, box.Width, box.Height, radius);

    public float Between(float least, float most) => _random.Between(least, most);

    public bool Chance(float share) => _random.NextSingle() < share;

    /// <summary>The colour a little lighter or darker.</summary>
    public SKColor Varied(SKColor colour, float amount = 0.1f) =>
        Chance(0.5f) ? colour.Lit(Between(0, amount)) : colour.Shaded(Between(0, amount));

    public void Fill(SKRect box, SKColor colour, float radius = 0)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = colour };
        brush.Canvas.DrawRoundRect(box, radius, radius, paint);
    }

    public void Stroke(float x1, float y1, float x2, float y2, SKColor colour, float width) =>
        brush.Line(Shapes.Path($"M{x1} {y1}L{x2} {y2}"), colour, width);

    /// <summary>A round patch that fades out towards its rim.</summary>
    public void Glow(float x, float y, float radius, SKColor colour)
    {
        using var shader = SKShader.CreateRadialGradient(new SKPoint(x, y), radius, [colour, colour.WithAlpha(0)], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader };
        brush.Canvas.DrawCircle(x, y, radius, paint);
    }

    /// <summary>An uneven round shape about the origin.</summary>
    public SKPath Blob(float radius, float squash = 0.7f, int lobes = 8)
    {
        var points = Around(radius, squash, lobes, unevenness: 0.3f);
        var curves = points.Select((point, i) => (Control: point, End: Middle(point, points[(i + 1) % lobes])))
            .Select(curve => FormattableString.Invariant($"Q{curve.Control.X} {curve.Control.Y} {curve.End.X} {curve.End.Y}"));
        var start = Middle(points[^1], points[0]);
        return Shapes.Path($"M{start.X} {start.Y}{string.Concat(curves)}Z");
    }

    /// <summary>An uneven shape with straight sides about the origin.</summary>
    public SKPath Shard(float radius, float squash = 0.85f)
    {
        var corners = Around(radius, squash, 6, 0.2f).Select(point => FormattableString.Invariant($"{point.X} {point.Y}"));
        return Shapes.Path($"M{string.Join(' ', corners)}Z");
    }

    /// <summary>A cloud of round lobes about the origin.</summary>
    public SKPath Puff(float radius)
    {
        var points = Around(radius * 0.85f, 0.92f, 7, 0.1f);
        var arcs = points.Select(point => FormattableString.Invariant($"A{radius * 0.42f} {radius * 0.42f} 0 0 1 {point.X} {point.Y}"));
        return Shapes.Path($"M{points[^1].X} {points[^1].Y}{string.Concat(arcs)}Z");
    }

    /// <summary>Draws something about the origin at random places in a box.</summary>
    public void Scatter(SKRect box, float count, Action draw)
    {
        for (var i = 0; i < count; i++)
            brush.At(Between(box.Left, box.Right), Between(box.Top, box.Bottom), draw, Between(0.8f, 1.2f), mirrored: Chance(0.5f));
    }

    /// <summary>The cells of about this size into which a box divides evenly, row by row.</summary>
    public static IEnumerable<SKRect> Cells(SKRect box, float width, float height)
    {
        var (columns, rows) = (Math.Max(1, (int)MathF.Round(box.Width / width)), Math.Max(1, (int)MathF.Round(box.Height / height)));
        return
            from row in Enumerable.Range(0, rows)
            from column in Enumerable.Range(0, columns)
            select SKRect.Create(box.Left + column * box.Width / columns, box.Top + row * box.Height / rows,
                box.Width / columns, box.Height / rows);
    }

    /// <summary>Staggered blocks that cover a box. They keep to the map's grid, so neighbouring boxes match.</summary>
    public static IEnumerable<SKRect> Courses(SKRect box, float width, float height)
    {
        for (var row = (int)(box.Top / height); row * height < box.Bottom; row++)
        {
            for (var x = ((int)(box.Left / width) - row % 2 / 2f) * width; x < box.Right; x += width)
                yield return SKRect.Create(x, row * height, width, height);
        }
    }

    SKPoint[] Around(float radius, float squash, int count, float unevenness)
    {
        var turn = Between(0, MathF.Tau);
        return [.. Enumerable.Range(0, count).Select(i =>
        {
            var (sin, cos) = MathF.SinCos(turn + i * MathF.Tau / count);
            var reach = radius * Between(1 - unevenness, 1 + unevenness / 2);
            return new SKPoint(cos * reach, sin * reach * squash);
        })];
    }

    static SKPoint Middle(SKPoint a, SKPoint b) => new((a.X + b.X) / 2, (a.Y + b.Y) / 2);
}
