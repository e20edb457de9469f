/*
 * Paints a whole chapter scroll from a Land: sky and mountains, ground, pools, road, props, then
 * motes in the air. Paint runs these steps from back to front, and the later ones avoid what the
 * earlier ones placed, through the sampled road, the level points and the list of clearings. One
 * seeded generator feeds every random choice in call order, so the same land and seed give the
 * same picture, while an extra draw anywhere changes all that follows. Use a new instance for each
 * painting, as the generator and the clearings carry over.
 */
using Brackenvole.Bake.Menu.Kit;
using static Brackenvole.Bake.Menu.Tones;
using static Brackenvole.Bake.Painting.Palette;
using static Brackenvole.Bake.Painting.Shapes;

namespace Brackenvole.Bake.Menu.Scenery;

/// <summary>Paints one land, with a road through its ten level points and its props kept clear of both.</summary>
sealed class Landscape(Brush b, Land land, int seed)
{
    const float Width = ChapterScroll.Width, Height = ChapterScroll.Height, Horizon = 150;
    /// <summary>
    /// Directly above the tenth level point at (1000, 290). Pools stop at x 900 and props keep 104
    /// away, so the landmark stands free.
    /// </summary>
    static readonly SKPoint LandmarkPlace = new(1000, 196);

    readonly Random random = new(seed);
    readonly SKPath road = Road();

    // Pools and crops, where no prop may stand.
    readonly List<SKPoint> clearings = [];

    public void Paint()
    {
        using var measure = new SKPathMeasure(road);
        // Samples the road every 8 units, so keeping clear of it becomes a plain distance check
        // against points.
        SKPoint[] track = [.. Enumerable.Range(0, (int)(measure.Length / 8)).Select(step => measure.GetPosition(step * 8))];
        PaintSky();
        // The far line swings at most about 9 below the horizon, to 159, and so still covers the
        // mountains' feet at 162 and 166. Water gets a level line.
        var ground = Distance.Swell(random, Width, Horizon, land.Surface == Surface.Water ? 0 : 14, Height);
        b.Fade(ground, land.Ground.Mix(land.Haze, 0.5f), land.Ground, land.Ground, land.Ground.Deep(0.16f));
        b.Within(ground, PaintGround);
        // Must follow PaintGround, which records the crop fields in the clearings, and precede
        // PaintProps, which reads the pools from there.
        if (land.Pools is { } water) PaintPools(track, water);
        PaintRoad(measure);
        PaintProps(track);
        if (land.Motes is { } mote)
            b.Motes(random, new SKRect(0, 30, Width, Height), mote == White ? 220 : 80, mote, mote == White ? 0 : 5);
    }

    static SKPath Road()
    {
        // The extra first stop lies left of the picture, so the road enters from outside its edge.
        SKPoint[] stops = [new(-30, 380), .. ChapterScroll.Points];
        var outline = $"M{stops[0].X} {stops[0].Y}";
        for (var i = 0; i < stops.Length - 1; i++)
        {
            // Each stretch is a cubic curve whose handles are a quarter of the line between a
            // stop's two neighbours; at the ends the stop stands in for the missing neighbour.
            // From (100, 350) to (205, 255) the handles are (158.75, 318.75) and (152.5, 252.5).
            // The next stretch leaves (205, 255) towards (257.5, 257.5), straight on from the last
            // handle, so the road bends without a corner.
            var (before, from, to, after) = (stops[Math.Max(i - 1, 0)], stops[i], stops[i + 1], stops[Math.Min(i + 2, stops.Length - 1)]);
            outline += $"C{from.X + (to.X - before.X) / 4} {from.Y + (to.Y - before.Y) / 4} " +
                $"{to.X - (after.X - from.X) / 4} {to.Y - (after.Y - from.Y) / 4} {to.X} {to.Y}";
        }
        return Svg(outline);
    }

    void PaintSky()
    {
        b.Fade(Box(0, 0, Width, Horizon + 20), land.Zenith, land.Zenith.Mix(land.Haze, 0.4f), land.Haze);
        if (land.Starry) b.Starfield(random, Width, Horizon, 150);
        var orb = random.Between(280, 520);
        b.Glow(orb, 66, 150, land.Orb.Faded(0.8f));
        b.Flat(Disc(28, orb, 66), land.Orb);
        var cloud = land.Zenith.Mix(land.Haze, 0.7f).Lit(land.Starry ? 0 : 0.35f);
        for (var x = 70; x < Width; x += 170)
            b.At(x + random.Between(-30, 30), random.Between(48, 86), () => b.Cloud(cloud, cloud.Mix(land.Zenith, 0.6f)),
                random.Between(0.5f, 0.85f));
        // The far range is taller and mixed with more haze; the nearer one is lower and broader
        // and is painted over it.
        b.Range(random, Width, Horizon + 12, 108, land.Rock.Mix(land.Haze, 0.42f), land.Haze, land.Girth, land.SnowCap);
        b.Range(random, Width, Horizon + 16, 72, land.Rock, land.Rock.Mix(land.Haze, 0.6f), land.Girth * 1.2f, land.SnowCap);
    }

    void PaintGround()
    {
        var (light, dark) = (land.Ground.Lit(0.35f),
            land.Surface == Surface.Dunes && land.SnowCap is not null ? land.Rock : land.Ground.Deep(0.3f));
        // Five shaded swells at y 200, 262, 324, 386 and 448, each fading out downwards. Paving
        // skips them and gets rows of slabs instead, which grow by 8.5 percent per row towards the
        // viewer.
        for (var y = 200; y < Height && land.Surface != Surface.Paving; y += 62)
        {
            var swell = Distance.Swell(random, Width, y, land.Surface == Surface.Water ? 8 : 30, y + 90);
            b.Fade(swell, dark.Faded(land.Surface == Surface.Dunes ? 0.36f : 0.24f), dark.Faded(0.06f), dark.Faded(0));
        }
        for (var i = 0; i < 22; i++)
            b.Glow(random.Between(0, Width), random.Between(Horizon, Height), random.Between(50, 110), light.Faded(0.3f));
        if (land.Surface == Surface.Fields) PaintCrops();
        if (land.Surface == Surface.Paving)
            for (var (y, rise) = (Horizon - 8, 9f); y < Height; y += rise, rise *= 1.085f)
                for (var x = -random.Between(0, 40); x < Width; x += rise * 2.4f)
                    b.Flat(Box(x, y, rise * 2.4f - 2, rise - 2, 3),
                        (random.Next(3) == 0 ? light : dark).Faded(random.Between(0.1f, 0.34f)));

        var mark = land.Surface switch
        {
            Surface.Water => "M-14 0q4 4 9 0q5 4 10 0q4 4 9 0",
            Surface.Dunes => "M-12 0q8-4 22 0M-4 5q6-3 14 0",
            Surface.Paving => "M-8-2l6 2 3-3 7 4",
            _ => "M-4-5L-2 0M0-7V0M4-5L2 0",
        };
        for (var i = 0; i < 230; i++)
        {
            var y = random.Between(Horizon + 10, Height);
            b.At(random.Between(0, Width), y,
                () => b.Line(mark, (land.Surface == Surface.Water ? White : dark).Faded(0.42f), 1.5f), Nearness(y));
        }
    }

    void PaintCrops()
    {
        foreach (var (x, y, ripe) in
                 new[] { (80, 196, true), (205, 416, false), (330, 186, false), (424, 416, true), (720, 184, true), (1060, 400, true) })
        {
            // Two points, left and right of the centre, stand for the wide field, so that round
            // distance checks cover its length.
            clearings.AddRange([new(x - 24, y + 6), new(x + 24, y + 6)]);
            b.At(x, y, () =>
            {
                SKColor crop = ripe ? 0xFFF2CF5C : 0xFFB4DC6C;
                b.Gloss("M-50-22H66L52 24H-68Z", crop, 0, 3);
                for (var row = 0; row < 5; row++) b.Line($"M{-47 - row * 3.4f} {-16 + row * 8}h106", crop.Deep(0.2f), 2.4f);
            });
        }
    }

    void PaintPools(SKPoint[] track, SKColor water)
    {
        const string Pool = "M-52 2C-56-14-24-20-4-16C20-24 58-14 54 2C52 18 16 14-2 19C-24 22-50 16-52 2Z";
        // Each pool adds two points, so the target counts points and starts from what the crops
        // left. Village Fields has 12 from its six fields and asks for 2 pools, so it stops at 16.
        var wanted = clearings.Count + 2 * land.PoolCount;
        for (var tries = 0; tries < 300 && clearings.Count < wanted; tries++)
        {
            var place = new SKPoint(random.Between(60, 900), random.Between(Horizon + 50, Height - 50));
            // Keeps pools 68 from the road and 110 from the marks of crops and other pools. Level
            // points need no check of their own, as the road runs through them.
            if (Near(track, place, 68) || Near(clearings, place, 110)) continue;
            clearings.AddRange([place - new SKPoint(26, 0), place + new SKPoint(26, 0)]);
            b.At(place.X, place.Y, () =>
            {
                b.Line(Pool, land.Ground.Lit(0.4f), 7);
                b.Well(Svg(Pool), water, 5);
                b.Line("M-30 2h20M2-4h26M-6 10h18", White.Faded(0.55f), 1.8f);
            }, Nearness(place.Y));
        }
    }

    void PaintRoad(SKPathMeasure measure)
    {
        // On water the road is a plank walk: its shadow falls 7 below instead of 2, no solid bed
        // is painted, and planks 9 wide follow every 10 units.
        var planked = land.Surface == Surface.Water;
        b.At(0, planked ? 7 : 2, () => b.Line(road, Night.Faded(0.22f), 36));
        if (!planked)
        {
            b.Line(road, land.Road.Deep(0.24f), 33);
            b.Line(road, land.Road, 28);
        }
        for (var along = 0f; along < measure.Length; along += planked ? 10 : 13)
        {
            // The tangent turns each piece to lie along the road at its place.
            measure.GetPositionAndTangent(along, out var place, out var way);
            b.At(place.X, place.Y, () =>
            {
                if (planked) b.Gloss(Slab(9, 30, 2), land.Road.Deep(random.Between(0, 0.14f)), 1, 1);
                else b.Gloss(Oval(0, random.Between(-6, 6), random.Between(4, 6.5f), random.Between(3.5f, 5)),
                    land.Road.Deep(0.12f), 0, 1.2f);
            }, degrees: float.RadiansToDegrees(MathF.Atan2(way.Y, way.X)));
        }
        // The level discs go on last, over the planks or stones, centred 8 below each point so
        // that the point lies in the upper part of its disc.
        foreach (var point in ChapterScroll.Points)
        {
            b.Gloss(Oval(point.X, point.Y + 8, 44, 28), land.Road, planked ? 1.4f : 0);
            b.Line(Oval(point.X, point.Y + 8, 44, 28), land.Road.Deep(0.24f), 2.4f);
        }
    }

    void PaintProps(SKPoint[] track)
    {
        List<SKPoint> places = [];
        // Throws many random places and keeps those that pass each check, so the number of props
        // depends on the room left and on the land's Spacing.
        for (var tries = 0; tries < 2500; tries++)
        {
            var place = new SKPoint(random.Between(0, Width), random.Between(Horizon + 14, Height - 24));
            // The top is a point 44 scaled units above the foot. Checking it as well keeps a prop
            // from standing in front of a road, level or pool behind it.
            var (size, top) = (Nearness(place.Y), place - new SKPoint(0, 44 * Nearness(place.Y)));
            // Ships are wide, so on water the clearances around road and levels grow by 16.
            var broad = land.Surface == Surface.Water ? 16 : 0;
            if (Near(track, place, 30 + broad) || Near(track, top, 30 + broad) || Near(places, place, land.Spacing * size)) continue;
            if (Near(ChapterScroll.Points, place, 70 + broad) || Near(ChapterScroll.Points, top, 66 + broad)) continue;
            if (Near(clearings, place, 52) || Near(clearings, top, 36)) continue;
            if (SKPoint.Distance(place, LandmarkPlace) > 104) places.Add(place);
        }
        // Chains go under the ships, so that the hulls hide where they end.
        if (land.Surface == Surface.Water) PaintChains(places);
        // Sorting by y paints far things first, so nearer ones overlap them. The landmark takes
        // part in the sorting and is recognised by its position, which no prop can share because
        // of the distance kept above.
        foreach (var place in places.Append(LandmarkPlace).OrderBy(place => place.Y))
        {
            if (place == LandmarkPlace)
            {
                b.At(place.X, place.Y, () => land.Landmark(b));
                continue;
            }
            var (prop, size) = (land.Props[random.Next(land.Props.Length)], Nearness(place.Y) * random.Between(0.78f, 1));
            // Distant props take on more haze: about 0.33 at y 164, falling to none at y 250.
            var air = land.Haze.Faded((250 - place.Y) / 260);
            b.At(place.X, place.Y, () => b.Veiled(air, new SKRect(-90, -130, 90, 60), () => prop(b)), size, mirrored: random.Next(2) == 0);
        }
    }

    void PaintChains(List<SKPoint> hulls)
    {
        // Links the landmark and the ships above y 225 in one line from left to right. If there
        // are no such ships, the landmark has no partner and no chain is painted.
        var far = hulls.Where(hull => hull.Y < 225).Append(LandmarkPlace).OrderBy(hull => hull.X).ToList();
        foreach (var (from, to) in far.Zip(far.Skip(1)))
        {
            // The curve's middle is pulled 16 below the lower of the two feet, so the chain sags;
            // links are then set every 5 units along it.
            using var chain =
                new SKPathMeasure(Path($"M{from.X} {from.Y - 10}Q{(from.X + to.X) / 2} {Math.Max(from.Y, to.Y) + 16} {to.X} {to.Y - 10}"));
            for (var along = 0; along < chain.Length; along += 5)
            {
                var link = chain.GetPosition(along);
                b.Line(Oval(link.X, link.Y, 3, 2), Dusk, 1.4f);
            }
        }
    }

    /// <summary>
    /// The size factor for a thing standing at y, from 0.55 at the horizon to 1.1 at the bottom
    /// edge. The square root makes it grow fastest near the horizon: a quarter of the way down, at
    /// 232.5, it is already 0.825. Places above the horizon count as on it.
    /// </summary>
    static float Nearness(float y) => 0.55f + 0.55f * MathF.Sqrt(Math.Max(0, y - Horizon) / (Height - Horizon));
    static bool Near(IEnumerable<SKPoint> points, SKPoint place, float reach) =>
        points.Any(point => SKPoint.Distance(point, place) < reach);
}
