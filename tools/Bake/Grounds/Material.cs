namespace Brackenvole.Bake.Grounds;

/// <summary>What a wall is made of. It covers its box to the edge.</summary>
/// <param name="Base">Shows between the details.</param>
sealed record Material(SKColor Base, Action<Easel, SKRect> Details)
{
    /// <summary>Height of the shaded face that a wall turns to the viewer.</summary>
    public float Front { get; init; }

    /// <summary>How far details may reach past the box.</summary>
    public float Overhang { get; init; }

    /// <summary>Water or fire below the ground: it has a bank all round and casts no shadow.</summary>
    public bool IsSunken { get; init; }

    public SKColor Halo { get; init; } = 0x66190F2A;

    public void Paint(Easel easel, SKRect box, bool showsFront)
    {
        easel.Fill(box, Base);
        easel.Brush.Within(Easel.Rounded(SKRect.Inflate(box, Overhang, Overhang), 0), () => Details(easel, box));
        if (showsFront && Front > 0) easel.Fill(box with { Top = box.Bottom - Front }, 0x552B1B4A);
    }
}
