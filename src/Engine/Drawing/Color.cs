/*
 * Carries a tint as four floats, read from packed numbers or hex text and combined by
 * multiplication. Nothing here clamps a channel to its range.
 */
namespace Brackenvole.Engine.Drawing;

/// <summary>A tint; each channel runs from 0 to 1 and alpha is not multiplied in.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);
    public static Color Black => new(0, 0, 0);
    public static Color Grey => new(0.5f, 0.5f, 0.5f);
    public static Color Red => new(1, 0, 0);
    public static Color Green => new(0, 1, 0);

    /// <summary>From 0xRRGGBB.</summary>
    public static Color FromRgb(uint rgb) => new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f);

    /// <summary>Reads "RRGGBB" or "RRGGBBAA".</summary>
    public static bool TryParse(ReadOnlySpan<char> hex, out Color color)
    {
        // On failure the caller gets transparent black, as default leaves alpha at 0 rather than
        // 1.
        color = default;
        if (hex.Length is not (6 or 8) || !uint.TryParse(hex, System.Globalization.NumberStyles.AllowHexSpecifier, null, out var value))
            return false;
        // "FF000080" splits into FF0000, red, and 80, an alpha of 128/255; six digits leave alpha
        // at 1.
        color = hex.Length == 6 ? FromRgb(value) : FromRgb(value >> 8) with { A = (value & 255) / 255f };
        return true;
    }

    /// <summary>
    /// Scales the present alpha, so 0.5 faded by 0.5 becomes 0.25.
    /// </summary>
    public Color Faded(float alpha) => this with { A = A * alpha };

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);
}
