namespace Brackenvole.Bake.Heroes;

/// <summary>Paints with thin lines inside a figure and one bold line around it. A fine pen is for large pictures.</summary>
sealed class Pen(Brush brush, bool fine = false)
{
    // While set, solids leave only their widened silhouette and everything else is skipped.
    (SKColor Colour, float Width)? _trace;

    // How far the present shape is enlarged within its outlined figure; its ink does not grow with it.
    float _zoom = 1;

    public bool Fine => fine;
    float InnerInk => fine ? 0.7f : 1.1f;

    public void Outlined(Action draw, float width)
    {
        Trace(draw, Palette.Ink, width);
        draw();
    }

    public void Trace(Action draw, SKColor colour, float width)
    {
        (_trace, _zoom) = ((colour, width), 1);
        draw();
        _trace = null;
    }

    public void Solid(Outline shape, SKColor colour, float depth = 2.6f)
    {
        if (_trace is var (traced, width))
        {
            brush.Line(shape.Path, traced, Thinned(width) * 2);
            return;
        }
        var (shadow, reach) = (ShadowOf(colour), fine ? depth * 0.8f : depth);
        brush.Line(shape.Path, Palette.Ink, Thinned(InnerInk) * 2);
        Within(shape, () =>
        {
            brush.Canvas.DrawColor(shadow, SKBlendMode.SrcOver);
            brush.At(-reach * 0.5f, -reach, () => Within(shape, () =>
            {
                brush.Canvas.DrawColor(colour.Lit(), SKBlendMode.SrcOver);
                brush.At(reach * 0.75f, reach * 1.6f, () => Flat(shape, colour));
            }));
        });
        if (!fine) return;
        var box = shape.Path.TightBounds;
        Fade(shape, box.Left, box.MidY - box.Height * 0.2f, box.Left + box.Width * 0.15f,
            box.Bottom, shadow.WithAlpha(0), shadow.WithAlpha(90));
    }

    // The palette's one cool shadow turns skin and gold grey, so warm colours shade towards red.
    static SKColor ShadowOf(SKColor colour) =>
        colour.Red > colour.Blue + 20 ? colour.Mix(0xFF8A2A3C, 0.3f).Shaded(0.06f) : colour.Mix(0xFF24246A, 0.3f);

    float Thinned(float ink) => ink / Math.Max(1, _zoom);

    public void Ball(float x, float y, float radius, SKColor colour) => Solid(Shapes.Oval(x, y, radius, radius), colour, radius * 0.35f);

    /// <summary>A line with an ink edge: a shaft, a cord, a limb.</summary>
    public void Rod(Outline line, SKColor colour, float width)
    {
        brush.Line(line.Path, _trace?.Colour ?? Palette.Ink, width + 2 * Thinned(_trace?.Width ?? InnerInk));
        Line(line, colour.Shaded(0.2f), width);
        At(-width * 0.14f, -width * 0.14f, () => Line(line, colour, width * 0.62f));
    }

    public void Flat(Outline shape, SKColor colour, float blur = 0)
    {
        if (_trace is null) brush.Flat(shape.Path, colour, blur);
    }

    public void Dot(float x, float y, float radius, SKColor colour) => Flat(Shapes.Oval(x, y, radius, radius), colour);

    public void Line(Outline line, SKColor colour, float width)
    {
        if (_trace is null) brush.Line(line.Path, colour, width);
    }

    /// <summary>A line too thin to survive at battle size.</summary>
    public void Detail(Outline line, SKColor colour, float width = 0.7f)
    {
        if (fine) Line(line, colour, width);
    }

    public void Glow(float x, float y, float radius, SKColor colour) => Shade(Shapes.Oval(x, y, radius, radius),
        SKShader.CreateRadialGradient(new(x, y), radius, [colour, colour.Faded(0.4f), colour.Faded(0)], SKShaderTileMode.Clamp));

    public void Fade(Outline shape, float x1, float y1, float x2, float y2, params SKColor[] colours) =>
        Shade(shape, SKShader.CreateLinearGradient(new(x1, y1), new(x2, y2), colours, SKShaderTileMode.Clamp));

    void Shade(Outline shape, SKShader shader)
    {
        if (_trace is null) brush.Shade(shape.Path, shader);
        else shader.Dispose();
    }

    public void At(float x, float y, Action draw, float scale = 1, float degrees = 0, bool mirrored = false)
    {
        var zoom = _zoom;
        _zoom *= scale;
        brush.At(x, y, draw, scale, degrees, mirrored);
        _zoom = zoom;
    }

    public void Stretched(float across, float down, Action draw) => brush.Stretched(across, down, draw);

    /// <summary>Draws a thing and its mirror image.</summary>
    public void Pair(Action draw)
    {
        At(0, 0, draw, mirrored: true);
        draw();
    }

    /// <summary>Draws a thing several times, turned evenly around the origin.</summary>
    public void Around(int count, Action<int> draw, float degrees = 0)
    {
        for (var i = 0; i < count; i++) At(0, 0, () => draw(i), degrees: degrees + i * 360f / count);
    }

    public void Within(Outline shape, Action draw)
    {
        if (_trace is null) brush.Within(shape.Path, draw);
    }

    public void Faded(float opacity, Action draw) => brush.Faded(opacity, draw);
}
