using System.Runtime.InteropServices;
using Brackenvole.Engine.Geometry;

namespace Brackenvole.Engine.Drawing;

/// <summary>A corner of a quad, in screen coordinates.</summary>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct Vertex(Vector2 Position, Color Color, Vector2 Uv);

/// <summary>A run of quads that share a texture (none for plain colour) and a clip box.</summary>
public record struct Batch(Texture? Texture, Box Clip, int FirstQuad, int QuadCount);

/// <summary>Everything one frame shows, back to front: four vertices to a quad, in buffers that are reused.</summary>
public sealed class DrawList
{
    readonly List<Batch> _batches = [];
    Vertex[] _vertices = new Vertex[4096];

    public int QuadCount { get; private set; }
    public ReadOnlySpan<Vertex> Vertices => _vertices.AsSpan(0, QuadCount * 4);
    public ReadOnlySpan<Batch> Batches => CollectionsMarshal.AsSpan(_batches);

    /// <summary>The part of the screen to which the next quads are confined.</summary>
    public Box Clip { get; set; } = Screen.Bounds;

    public void Clear()
    {
        _batches.Clear();
        QuadCount = 0;
        Clip = Screen.Bounds;
    }

    /// <summary>Draws a frame stretched over <paramref name="area"/>, which <paramref name="toScreen"/> places.</summary>
    public void Add(Frame frame, Box area, in Matrix3x2 toScreen, Color tint)
    {
        var (across, down) = (area.Width / frame.Size.X, area.Height / frame.Size.Y);
        var visible = frame.Visible;
        var placed = new Box(area.X + visible.X * across, area.Y + visible.Y * down, visible.Width * across, visible.Height * down);
        Add(frame.Texture, placed, frame.UvMin, frame.UvMax, toScreen, tint);
    }

    public void Add(Texture? texture, Box area, Vector2 uvMin, Vector2 uvMax, in Matrix3x2 toScreen, Color tint) => Add(
        texture,
        new Vertex(Vector2.Transform(new Vector2(area.X, area.Y), toScreen), tint, uvMin),
        new Vertex(Vector2.Transform(new Vector2(area.MaxX, area.Y), toScreen), tint, new Vector2(uvMax.X, uvMin.Y)),
        new Vertex(Vector2.Transform(new Vector2(area.MaxX, area.MaxY), toScreen), tint, uvMax),
        new Vertex(Vector2.Transform(new Vector2(area.X, area.MaxY), toScreen), tint, new Vector2(uvMin.X, uvMax.Y)));

    /// <summary>Draws the triangles a-b-c and a-c-d, unless they lie outside the clip box.</summary>
    public void Add(Texture? texture, in Vertex a, in Vertex b, in Vertex c, in Vertex d)
    {
        var min = Vector2.Min(Vector2.Min(a.Position, b.Position), Vector2.Min(c.Position, d.Position));
        var max = Vector2.Max(Vector2.Max(a.Position, b.Position), Vector2.Max(c.Position, d.Position));
        var clip = Clip;
        if (max.X <= clip.X || max.Y <= clip.Y || min.X >= clip.MaxX || min.Y >= clip.MaxY) return;

        if (_batches.Count == 0 || _batches[^1].Texture != texture || _batches[^1].Clip != clip)
        {
            _batches.Add(new Batch(texture, clip, QuadCount, 0));
        }
        CollectionsMarshal.AsSpan(_batches)[^1].QuadCount++;

        var first = QuadCount++ * 4;
        if (first == _vertices.Length) Array.Resize(ref _vertices, first * 2);
        (_vertices[first], _vertices[first + 1], _vertices[first + 2], _vertices[first + 3]) = (a, b, c, d);
    }
}
