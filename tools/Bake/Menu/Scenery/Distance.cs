/*
 * Supplies the backdrop pieces that Landscape and Headers layer behind their foreground: stars,
 * mountain ranges, rolling ground outlines, floating motes and a haze filter. The scattering
 * methods draw from a Random passed in by the caller, so a given seed and order of calls repeats
 * the same picture. An added or removed draw shifts everything that the caller takes from that
 * generator afterwards. Range places its mountains and leaves the shape of each to Peak.
 */
using static Brackenvole.Bake.Menu.Tones;
using static Brackenvole.Bake.Painting.Palette;
using static Brackenvole.Bake.Painting.Shapes;

namespace Brackenvole.Bake.Menu.Scenery;

/// <summary>The far part of a landscape: stars, mountains and things that drift in the air.</summary>
static class Distance
{
    public static void Starfield(this Brush b, Random random, float width, float height, int count)
    {
        for (var i = 0; i < count; i++)
        {
            var (x, y) = (random.Between(0, width), random.Between(0, height));
            // Stars 0, 12, 24 and so on twinkle. The rest fade towards the horizon, from full
            // strength at the top to 0.2 at the bottom of the area.
            if (i % 12 == 0) b.Twinkle(x, y, random.Between(3, 7));
            else b.Flat(Disc(random.Between(0.6f, 1.5f), x, y), Cream.Faded(1 - y / height * 0.8f));
        }
    }

    /// <summary>
    /// A row of peaks that stand in mist on <paramref name="foot"/>. A <paramref name="girth"/> above 1 makes hills of
    /// them.
    /// </summary>
    public static void Range(this Brush b, Random random, float width, float foot, float height, SKColor rock, SKColor mist, float girth,
        SKColor? cap = null)
    {
        List<float> places = [];
        // Steps grow with the peaks' width, so a larger girth gives fewer, broader mountains. With
        // height 108 and girth 0.8 they stand about 48 to 91 apart, and the row runs past both
        // edges.
        for (var x = random.Between(-40, 0); x < width + 60; x += height * girth * random.Between(0.55f, 1.05f)) places.Add(x);
        // Painting in shuffled order keeps the overlaps from all falling the same way, as they
        // would from left to right.
        foreach (var x in places.OrderBy(_ => random.Next()))
        {
            var tall = height * random.Between(0.5f, 1);
            b.At(x, foot, () => b.Peak(tall * girth, tall, rock, mist, cap), mirrored: random.Next(2) == 0);
        }
    }

    public static void Peak(this Brush b, float w, float h, SKColor rock, SKColor mist, SKColor? cap = null)
    {
        // Outlines are written in hundredths, with x from -100 to 100, so w is half the width of
        // the foot while h is the full height.
        SKPath Sized(string percent)
        {
            var outline = Svg(percent);
            outline.Transform(SKMatrix.CreateScale(w / 100, h / 100));
            return outline;
        }

        var shape = Sized("M-100 0Q-72-20-60-46Q-50-68-34-60Q-22-100 0-100Q20-100 32-70Q46-68 56-40Q72-14 100 0Z");
        b.Fade(shape, rock, rock.Mix(mist, 0.3f), mist);
        // The snow and the shaded flank reach beyond the mountain, so both are clipped to its
        // outline.
        b.Within(shape, () =>
        {
            if (cap is { } snow) b.Flat(Sized("M-100-100H100V-50L30-60 16-50 0-66-16-52-30-60-100-40Z"), snow);
            var flank = Sized("M0-100Q14-80 4-60Q24-45 14-25L30 0H100V-100Z");
            b.Fade(flank, Night.Faded(0.2f), Night.Faded(0.12f), Night.Faded(0));
        });
    }

    /// <summary>A rolling line from edge to edge, closed along <paramref name="bottom"/>.</summary>
    public static SKPath Swell(Random random, float width, float y, float roll, float bottom)
    {
        var outline = $"M-10 {y}";
        for (var (x, side) = (-10f, 1); x < width; side = -side)
        {
            var step = random.Between(130, 260);
            // The control point's offset grows with the step, which gives neighbouring arcs the
            // same slope where they meet, so the line has no kinks. For a step of 200 and a roll
            // of 14 it lies 14 off the line and the curve itself swings 7. A roll of 0 gives a
            // flat line.
            outline += $"Q{x + step / 2} {y + side * roll * step / 200} {x + step} {y}";
            x += step;
        }
        return Svg($"{outline}V{bottom}H-10Z");
    }

    public static void Motes(this Brush b, Random random, SKRect area, int count, SKColor colour, float halo)
    {
        for (var i = 0; i < count; i++)
        {
            var (x, y, size) = (random.Between(area.Left, area.Right), random.Between(area.Top, area.Bottom), random.Between(1, 2.4f));
            // The halo is a multiple of the mote's size, so 5 gives glows of radius 5 to 12, and 0
            // paints bare dots.
            if (halo > 0) b.Glow(x, y, size * halo, colour.Faded(0.7f));
            b.Flat(Disc(size, x, y), colour.Lit(0.5f));
        }
    }

    /// <summary>Paints a thing as if seen through air of the given colour, whose alpha is the air's thickness.</summary>
    public static void Veiled(this Brush b, SKColor air, SKRect bounds, Action draw)
    {
        // The drawing goes into a layer of its own and is tinted as a whole when that is restored.
        // SrcATop keeps the layer's alpha, so the air colours what was painted and not the empty
        // space around it.
        using var tint = SKColorFilter.CreateBlendMode(air, SKBlendMode.SrcATop);
        using var paint = new SKPaint { ColorFilter = tint };
        b.Canvas.SaveLayer(bounds, paint);
        draw();
        b.Canvas.Restore();
    }
}
