namespace Brackenvole.Bake.Painting;

/// <summary>The colours that every picture shares.</summary>
static class Palette
{
    public static readonly SKColor
        Ink = 0xFF2A1A1F, Skin = 0xFFFFD9B3, Steel = 0xFFCBD5E1, Gold = 0xFFF4BE45, Lacquer = 0xFFB8322F,
        Wood = 0xFF7A4A2C, Parchment = 0xFFF5E6C4, Jade = 0xFF3FA66B, Sky = 0xFF4A8FD9, Plum = 0xFF8A55B8,
        Night = 0xFF231A2E, Grass = 0xFF7DAE5A, Stone = 0xFF9A9AA6, White = 0xFFFFFFFF;

    /// <summary>The crimson of whatever can hurt a hero. Nothing harmless wears it.</summary>
    public static readonly SKColor Hostile = 0xFFFF2A55;

    public static SKColor Mix(this SKColor a, SKColor b, float t) => new(
        (byte)(a.Red + (b.Red - a.Red) * t), (byte)(a.Green + (b.Green - a.Green) * t), (byte)(a.Blue + (b.Blue - a.Blue) * t), a.Alpha);

    public static SKColor Lit(this SKColor colour, float t = 0.3f) => colour.Mix(0xFFFFF6DC, t);
    public static SKColor Shaded(this SKColor colour, float t = 0.3f) => colour.Mix(0xFF2B1B4A, t);

    /// <summary>The colour with this share of its opacity left.</summary>
    public static SKColor Faded(this SKColor colour, float share) => colour.WithAlpha((byte)(colour.Alpha * Math.Clamp(share, 0, 1)));
}
