/*
 * Wraps an SKCanvas in the drawing calls that the pictures are built from. Some methods put down
 * paint. Others change the canvas's transform, clip or layer, run a callback and then restore it,
 * so they can be nested and the next call starts from the state before them. The canvas comes from
 * the caller and is not disposed of here.
 */
namespace Brackenvole.Bake.Painting;

/// <summary>The house style: every solid gets a cool shadow, a warm rim light and an ink outline.</summary>
sealed class Brush(SKCanvas canvas)
{
    public SKCanvas Canvas => canvas;

    public void Solid(SKPath shape, SKColor colour, float ink = 2.6f, float depth = 3.5f)
    {
        // Half of a stroke falls inside the shape and is painted over below, so the width is
        // doubled to leave the full ink outside.
        using var paint = Stroke(Palette.Ink, ink * 2);
        if (ink > 0) canvas.DrawPath(shape, paint);
        canvas.Save();
        canvas.ClipPath(shape, antialias: true);
        Flat(shape, colour.Shaded());
        // With a depth of 3.5 the lit copy moves by (-1.75, -3.5), which leaves the shadow
        // uncovered at the lower right. The base colour then lands at a net (0.875, 2.1), which
        // leaves a lit rim at the upper left.
        canvas.Translate(-depth * 0.5f, -depth);
        canvas.ClipPath(shape, antialias: true);
        Flat(shape, colour.Lit());
        canvas.Translate(depth * 0.75f, depth * 1.6f);
        Flat(shape, colour);
        canvas.Restore();
    }

    public void Flat(SKPath shape, SKColor colour, float blur = 0)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = colour };
        if (blur > 0) paint.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur);
        canvas.DrawPath(shape, paint);
    }

    /// <summary>Fills a shape with a gradient, and disposes of the gradient.</summary>
    public void Shade(SKPath shape, SKShader gradient)
    {
        using var owned = gradient;
        using var paint = new SKPaint { IsAntialias = true, Shader = gradient };
        canvas.DrawPath(shape, paint);
    }

    public void Line(SKPath shape, SKColor colour, float width)
    {
        using var paint = Stroke(colour, width, SKStrokeCap.Round);
        canvas.DrawPath(shape, paint);
    }

    public void Text(string text, float x, float y, float size, SKColor colour, bool outlined = true,
        SKTextAlign align = SKTextAlign.Center)
    {
        using var font = new SKFont(Typeface.Bold, size);
        using var paint = Stroke(Palette.Ink, size / 4.5f);
        if (outlined) canvas.DrawText(text, x, y, align, font, paint);
        (paint.Style, paint.Color) = (SKPaintStyle.Fill, colour);
        canvas.DrawText(text, x, y, align, font, paint);
    }

    public void At(float x, float y, Action draw, float scale = 1, float degrees = 0, bool mirrored = false)
    {
        canvas.Save();
        canvas.Translate(x, y);
        // A point is turned first, then scaled or mirrored, then moved, so with mirrored set the
        // same degrees lean the other way on the canvas.
        canvas.Scale(mirrored ? -scale : scale, scale);
        canvas.RotateDegrees(degrees);
        draw();
        canvas.Restore();
    }

    public void Within(SKPath shape, Action draw)
    {
        canvas.Save();
        canvas.ClipPath(shape, antialias: true);
        draw();
        canvas.Restore();
    }

    public void Stretched(float across, float down, Action draw)
    {
        canvas.Save();
        canvas.Scale(across, down);
        draw();
        canvas.Restore();
    }

    /// <summary>Paints several things and fades them as one, so that they do not show through each other.</summary>
    public void Faded(float opacity, Action draw)
    {
        // Only the alpha counts here: Restore applies it to the finished layer.
        using var layer = new SKPaint { Color = Palette.White.Faded(opacity) };
        canvas.SaveLayer(layer);
        draw();
        canvas.Restore();
    }

    static SKPaint Stroke(SKColor colour, float width, SKStrokeCap cap = SKStrokeCap.Butt) => new()
    {
        IsAntialias = true,
        Color = colour,
        Style = SKPaintStyle.Stroke,
        StrokeWidth = width,
        StrokeCap = cap,
        StrokeJoin = SKStrokeJoin.Round,
    };
}
