/*
 * Builds small closed outlines as paths and leaves scale and colour to the caller, as when Signs
 * shines a cross in one tone. The skull needs two colours at once, so it paints itself on a brush
 * instead.
 */
using static Brackenvole.Bake.Painting.Shapes;

namespace Brackenvole.Bake.Effects.Kit;

/// <summary>Small signs, about 14 points across, centred on the origin.</summary>
static class Emblems
{
    public static SKPath Cross() => Path($"M-2.2-6.5h4.4v4.3h4.3v4.4h-4.3v4.3h-4.4v-4.3h-4.3v-4.4h4.3Z");
    public static SKPath Drop() => Path($"M0-6Q6 3 0 4Q-6 3 0-6Z");
    public static SKPath Heart() => Path($"M0 7C-13-2-5-11 0-3.5C5-11 13-2 0 7Z");
    public static SKPath Petal() => Path($"M0 7Q-8-2-2.5-7L0-4.5 2.5-7Q8-2 0 7Z");
    public static SKPath Shield() => Path($"M0-7.5Q3-5.5 6.5-5.5Q7 4 0 8Q-7 4-6.5-5.5Q-3-5.5 0-7.5Z");
    public static SKPath Sword() => Path($"M0-10L2.2-6.5V3H5V5H1.2V9H-1.2V5H-5V3H-2.2V-6.5Z");
    public static SKPath Chevron() => Path($"M0-4L7 2V6L0 1-7 6V2Z");
    public static SKPath Crystal() => Path($"M0-9L3.5-3 2.5 6H-2.5L-3.5-3Z");

    public static void Skull(this Brush b, Tone tone)
    {
        // Shine fills with Body, so a copy of the tone carrying Core there makes the bone pale.
        b.Shine(Path($"M-6.5 0C-8-10 8-10 6.5 0Q6 3 3.5 3.5V7H-3.5V3.5Q-6 3-6.5 0Z"), tone with { Body = tone.Core });
        // Both mirrors the dot, giving eyes at x 2.8 and -2.8.
        b.Both(_ => b.Dot(2.8f, -0.5f, 1.9f, tone.Edge));
        b.Line($"M-1.2 4.5v2.5M1.2 4.5v2.5", tone.Edge, 0.7f);
    }
}
