using static Brackenvole.Bake.Painting.Palette;
using static Brackenvole.Bake.Painting.Shapes;

namespace Brackenvole.Bake.Menu;

/// <summary>Gradients and gloss on top of the house brush.</summary>
static class Finishes
{
    /// <summary>A solid in the house style whose face runs from light to deep.</summary>
    public static void Gloss(this Brush b, SKPath shape, SKColor colour, float ink = 2.4f, float depth = 3)
    {
        if (ink > 0) b.Line(shape, Ink, ink * 2);
        b.Within(shape, () =>
        {
            b.Canvas.DrawColor(colour.Deep(0.36f), SKBlendMode.SrcOver);
            b.Canvas.Translate(-depth * 0.35f, -depth);
            b.Canvas.ClipPath(shape, antialias: true);
            b.Canvas.DrawColor(colour.Lit(0.6f), SKBlendMode.SrcOver);
            b.Canvas.Translate(depth * 0.55f, depth * 1.6f);
            b.Fade(shape, colour.Lit(0.2f), colour, colour.Deep(0.12f));
        });
    }

    public static void Gloss(this Brush b, string outline, SKColor colour, float ink = 2.4f, float depth = 3) =>
        b.Gloss(Svg(outline), colour, ink, depth);

    public static void Flat(this Brush b, string outline, SKColor colour, float blur = 0) => b.Flat(Svg(outline), colour, blur);
    public static void Line(this Brush b, string outline, SKColor colour, float width) => b.Line(Svg(outline), colour, width);

    /// <summary>A thick stroke painted as a solid.</summary>
    public static void Rod(this Brush b, string line, SKColor colour, float width, float ink = 2.2f)
    {
        using var pen = new SKPaint
        {
            Style = SKPaintStyle.Stroke,
            StrokeWidth = width,
            StrokeCap = SKStrokeCap.Round,
            StrokeJoin = SKStrokeJoin.Round
        };
        b.Gloss(pen.GetFillPath(Svg(line), resScale: 4), colour, ink, Math.Min(3, width / 4));
    }

    /// <summary>Fills a shape with colours that run from its top to its bottom.</summary>
    public static void Fade(this Brush b, SKPath shape, params SKColor[] colours)
    {
        var bounds = shape.TightBounds;
        b.Shade(shape, SKShader.CreateLinearGradient(new(0, bounds.Top), new(0, bounds.Bottom), colours, SKShaderTileMode.Clamp));
    }

    /// <summary>Fills a shape with colours that run from its left to its right.</summary>
    public static void Across(this Brush b, SKPath shape, params SKColor[] colours)
    {
        var bounds = shape.TightBounds;
        b.Shade(shape, SKShader.CreateLinearGradient(new(bounds.Left, 0), new(bounds.Right, 0), colours, SKShaderTileMode.Clamp));
    }

    /// <summary>A round light that dies away to nothing at <paramref name="radius"/>.</summary>
    public static void Glow(this Brush b, float x, float y, float radius, SKColor colour)
    {
        SKColor[] colours = [colour, colour.Faded(0.55f), colour.Faded(0.16f), colour.Faded(0)];
        b.Shade(Disc(radius, x, y), SKShader.CreateRadialGradient(new(x, y), radius, colours, SKShaderTileMode.Clamp));
    }

    /// <summary>A hollow: the shadow falls inside its top edge.</summary>
    public static void Well(this Brush b, SKPath shape, SKColor colour, float depth = 3) => b.Within(shape, () =>
    {
        b.Canvas.DrawColor(colour.Deep(0.22f), SKBlendMode.SrcOver);
        b.Canvas.Translate(0, depth);
        b.Flat(shape, colour, blur: depth / 3);
    });

    public static void Twinkle(this Brush b, float x, float y, float radius) =>
        b.At(x, y, () => b.Flat("M0-10Q1.2-1.2 10 0Q1.2 1.2 0 10Q-1.2 1.2-10 0Q-1.2-1.2 0-10Z", White), radius / 10);

    /// <summary>Paints a thing and its mirror image about x = <paramref name="axis"/>.</summary>
    public static void Twice(this Brush b, Action draw, float axis = 0)
    {
        draw();
        b.At(axis * 2, 0, draw, mirrored: true);
    }

    /// <summary>Paints a thing with its colours drained.</summary>
    public static void Greyed(this Brush b, Action draw)
    {
        using var grey = SKColorFilter.CreateColorMatrix(
        [
            .26f, .44f, .10f, 0, .03f,
            .24f, .46f, .10f, 0, .03f,
            .24f, .44f, .14f, 0, .06f,
            0, 0, 0, 1, 0,
        ]);
        using var paint = new SKPaint { ColorFilter = grey };
        b.Canvas.SaveLayer(paint);
        draw();
        b.Canvas.Restore();
    }
}
