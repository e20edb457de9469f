using Brackenvole.Bake.Effects.Kit;
using static Brackenvole.Bake.Effects.Kit.Motion;
using static Brackenvole.Bake.Painting.Palette;
using static Brackenvole.Bake.Painting.Shapes;

namespace Brackenvole.Bake.Monsters.Rigs;

/// <summary>
/// A body described once in three dimensions and painted from any side, far parts first. Long bodies need this,
/// since their front and their flank have no outline in common.
/// </summary>
sealed class Puppet(Brush brush, Pose pose, float sideYaw, float tilt)
{
    readonly List<(float Depth, Action Paint)> _parts = [];
    readonly float _yaw = pose.Side ? sideYaw : pose.Back ? 0.5f : 0;

    public static void Paint(Brush brush, Pose pose, Action<Puppet> build, float sideYaw = 0.225f, float tilt = 0.5f)
    {
        var puppet = new Puppet(brush, pose, sideYaw, tilt);
        build(puppet);
        foreach (var (_, paint) in puppet._parts.OrderBy(part => part.Depth)) paint();
    }

    public float Depth(Joint at) => at.Z * Cos(_yaw) - at.X * Sin(_yaw);
    public SKPoint Project(Joint at) => new(at.X * Cos(_yaw) + at.Z * Sin(_yaw), Depth(at) * tilt - at.Y);

    public void Pair(Action<int> build)
    {
        build(-1);
        build(1);
    }

    /// <summary>A flat drawing pinned to a point.</summary>
    public void Pin(Joint at, Action draw, float nearer = 0) =>
        _parts.Add((Depth(at) + nearer, () => brush.At(Project(at).X, Project(at).Y, draw)));

    /// <summary>A head: painted as one part, and turned towards the viewer so that its face shows from the side.</summary>
    public void Head(Joint at, Action<Puppet> build) => Pin(at, () => Paint(brush, pose, build, 0.155f, 0.22f), pose.Side ? 40 : 0);

    public void Eyes(Joint at, SKColor light) =>
        Pair(s => Pin(at with { X = s * at.X }, () => brush.Glare(0, 0, at.R, s, light), pose.Back ? -9 : 2));

    /// <summary>An egg shape, with markings painted inside it.</summary>
    public void Lump(SKColor colour, Joint at, float rx, float ry, float rz, Action? markings = null, float nearer = 0) => Pin(at, () =>
    {
        var deep = float.Hypot(rz * Cos(_yaw), rx * Sin(_yaw));
        var shape = Oval(0, 0, float.Hypot(rx * Cos(_yaw), rz * Sin(_yaw)), float.Hypot(ry * 0.92f, deep * tilt));
        brush.Solid(shape, colour, depth: Math.Min(4, ry / 3));
        if (markings is not null) brush.Within(shape, markings);
    }, nearer);

    /// <summary>Flesh that swells and tapers through the joints in straight runs.</summary>
    public void Limb(SKColor colour, params Joint[] joints)
    {
        var thickest = joints.Max(joint => joint.R);
        var (ink, depth) = (thickest < 5 ? 2.1f : 2.6f, Math.Min(3.5f, thickest / 2.2f));
        _parts.Add((joints.Average(Depth), () => brush.Solid(Outline(joints), colour, ink, depth)));
    }

    /// <summary>A limb that curves smoothly from a to c, drawn towards b.</summary>
    public void Curl(SKColor colour, Joint a, Joint b, Joint c) =>
        Limb(colour, [.. Enumerable.Range(0, 9).Select(i => Along(a, b, c, i / 8f))]);

    public static Joint Along(Joint a, Joint b, Joint c, float t)
    {
        float Blend(float from, float via, float to) => float.Lerp(float.Lerp(from, via, t), float.Lerp(via, to, t), t);
        return new(Blend(a.X, b.X, c.X), Blend(a.Y, b.Y, c.Y), Blend(a.Z, b.Z, c.Z), Blend(a.R, b.R, c.R));
    }

    /// <summary>A cart wheel that rolls forward.</summary>
    public void Wheel(SKColor colour, Joint hub, float turns) => Pin(hub, () =>
    {
        if (!pose.Side)
        {
            brush.Solid(Box(-4.5f, -hub.R, 9, 2 * hub.R, 4), colour, depth: 2);
            brush.Line($"M-3 {-hub.R * 0.5f}h6M-3 {hub.R * 0.4f}h6", Ink, 1.5f);
            return;
        }
        brush.Ball(0, 0, hub.R, colour, 2.6f);
        brush.Dot(0, 0, hub.R * 0.68f, Ink);
        brush.Spokes(6, turns, _ => brush.Line($"M0 0V{-hub.R * 0.7f}", colour, 2.6f));
        brush.Ball(0, 0, 3, Gold, 1.2f);
    });

    // Discs and the bands between them, all wound the same way so that they fill as one shape.
    SKPath Outline(Joint[] joints)
    {
        var svg = new System.Text.StringBuilder();
        foreach (var joint in joints) svg.Append(Oval(Project(joint).X, Project(joint).Y, joint.R, joint.R).ToSvgPathData());
        foreach (var (from, to) in joints.Zip(joints.Skip(1)))
        {
            var (a, b) = (Project(from), Project(to));
            var length = SKPoint.Distance(a, b);
            if (length <= Math.Abs(from.R - to.R) + 0.01f) continue;
            var (heading, spread) = (MathF.Atan2(b.Y - a.Y, b.X - a.X), MathF.Acos((from.R - to.R) / length));
            SKPoint Edge(SKPoint centre, float r, int side) =>
                centre + new SKPoint(r * MathF.Cos(heading + side * spread), r * MathF.Sin(heading + side * spread));
            svg.Append(Polygon([Edge(a, from.R, 1), Edge(b, to.R, 1), Edge(b, to.R, -1), Edge(a, from.R, -1)],
                closed: true).ToSvgPathData());
        }
        return SKPath.ParseSvgPathData(svg.ToString());
    }
}
