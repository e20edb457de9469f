namespace Brackenvole.Bake.Menu;

/// <summary>The menus' own colours, and shades that stay saturated where mixing with the shadow colour would turn gold muddy.</summary>
static class Tones
{
    public static readonly SKColor
        Red = 0xFFD23F36, Green = 0xFF45B565, Blue = 0xFF3F8FE0, Purple = 0xFF9558CF, Orange = 0xFFF58A2B, Pink = 0xFFF47FA6,
        Amber = 0xFFFFC93F, Cream = 0xFFFFF6DC, Copper = 0xFFE39248, Bronze = 0xFFC27A42, Silver = 0xFFCFD9E8, Iron = 0xFF5C6078,
        Timber = 0xFF96592F, Dusk = 0xFF3A2C4E, Ash = 0xFF938E9C, Aqua = 0xFF4FD8E8, Bone = 0xFFF1E9D6, Sepia = 0xFF6B4326;

    /// <summary>Darker, with warm hues leaning to red and cool ones to indigo.</summary>
    public static SKColor Deep(this SKColor colour, float t = 0.3f)
    {
        colour.ToHsv(out var hue, out var saturation, out var value);
        var lean = hue is > 70 and < 250 ? 1 : -1;
        var turned = (hue + lean * t * 38 + 360) % 360;
        return SKColor.FromHsv(turned, Math.Min(100, saturation + t * 38), value * (1 - t * 0.8f), colour.Alpha);
    }
}
