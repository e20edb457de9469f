/*
 * Supplies the light effects, among them a ten-frame flash whose frames differ only in the
 * progress handed to Flash.
 */
using Brackenvole.Bake.Menu.Kit;
using static Brackenvole.Bake.Menu.Tones;
using static Brackenvole.Bake.Painting.Palette;
using static Brackenvole.Bake.Painting.Shapes;

namespace Brackenvole.Bake.Menu.Screens;

/// <summary>Light: rays, glows, sparkles and the flash that marks an upgrade.</summary>
static class Shimmer
{
    const int FlashFrames = 10;

    public static IEnumerable<Picture> All() =>
    [
        Picture.Centred("rays", 480, 480, b =>
        {
            b.Rays(20, 240, 0xFFFFE08A);
            b.Glow(0, 0, 190, Cream);
        }),
        Picture.Centred("glow", 128, 128, b => b.Glow(0, 0, 64, White)),
        Picture.Centred("spinner", 96, 96, b =>
        {
            // Ten studs, 36 degrees apart, grow from 3.5 to 8.9 while turning from orange to light
            // amber.
            for (var i = 0; i < 10; i++)
                b.At(0, 0, () => b.Stud(0, -36, 3.5f + i * 0.6f, Orange.Mix(Amber.Lit(), i / 9f)), degrees: i * 36);
        }),
        .. Enumerable.Range(1, FlashFrames)
            .Select(frame => Picture.Centred($"flash{frame}", 160, 160, b => Flash(b, frame / (FlashFrames + 1f)))),
    ];

    /// <summary>
    /// Frames pass t from 1/11 to 10/11, so neither an empty start nor a vanished end uses up a
    /// frame.
    /// </summary>
    static void Flash(Brush b, float t)
    {
        // Growth is quick, then slows: about 12 at frame 1 and 67 at frame 10.
        var reach = 68 * (1 - (1 - t) * (1 - t));
        // Stays at 1 through frame 4, then falls to 0.16 at frame 10.
        var strength = Math.Min(1, 1.8f * (1 - t));
        b.Rays(12, reach + 12, Amber.Lit().Faded(strength));
        b.Glow(0, 0, 30 + reach / 2, Cream.Faded(1 - t));
        b.Line(Disc(reach * 0.85f), Cream.Faded(strength), 9 * (1 - t));
        for (var i = 0; i < 10; i++)
            b.At(0, 0, () =>
            {
                if (i % 2 == 0) b.At(reach, 0, () => b.GoldStar(), 0.55f * strength, t * 160);
                else b.Twinkle(reach * 0.75f, 0, 12 * strength);
            }, degrees: i * 36 + t * 30);
    }
}
