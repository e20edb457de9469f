namespace Brackenvole.Bake.Pipeline;

/// <summary>One named frame. It is painted in points, from its top-left corner with y downwards.</summary>
sealed record Picture(string Name, float Width, float Height, Action<Brush> Paint)
{
    /// <summary>The edges, in points, that keep their size when a widget stretches the picture.</summary>
    public (float Left, float Top, float Right, float Bottom) Border { get; init; }

    /// <summary>A second name under which the same pixels are offered flipped left to right.</summary>
    public string? MirroredAs { get; init; }

    /// <summary>How many points at the bottom hang below the frame that the game sees, and so below a bottom anchor.</summary>
    public float Overhang { get; init; }

    /// <summary>A picture painted around its centre.</summary>
    public static Picture Centred(string name, float width, float height, Action<Brush> paint) =>
        new(name, width, height, brush => brush.At(width / 2, height / 2, () => paint(brush)));

    public SKBitmap Render(float density)
    {
        var size = new SKImageInfo((int)MathF.Ceiling(Width * density), (int)MathF.Ceiling(Height * density),
            SKColorType.Rgba8888, SKAlphaType.Premul);
        var bitmap = new SKBitmap(size);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale(size.Width / Width, size.Height / Height);
        Paint(new Brush(canvas));
        return bitmap;
    }
}
