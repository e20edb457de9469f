using Brackenvole.Bake.Effects.Kit;
using static Brackenvole.Bake.Painting.Palette;
using static Brackenvole.Bake.Painting.Shapes;

namespace Brackenvole.Bake.Monsters.Rigs;

/// <summary>The colours and features that the dead share.</summary>
static class Anatomy
{
    public static readonly SKColor
        Bone = 0xFFECE6D2, Iron = 0xFF5A5C72, Rust = 0xFFA8623A, Straw = 0xFFE0BC62, Bronze = 0xFFC08A3E,
        Ember = 0xFFFF4A3D, Maw = 0xFF5A1428, Tongue = 0xFFF0708A;

    /// <summary>A hollow socket with a light in it.</summary>
    public static void Socket(this Brush b, float x, float y, float r, SKColor light)
    {
        b.Dot(x, y, r, Ink);
        b.Glow(x, y + 0.5f, r * 0.95f, light);
        b.Dot(x, y + 0.5f, r * 0.45f, light);
        b.Dot(x, y + 0.5f, r * 0.2f, light.Lit(0.8f));
    }

    /// <summary>A slanted, glaring eye; side is 1 for the one on the right.</summary>
    public static void Glare(this Brush b, float x, float y, float r, int side, SKColor light) => b.At(x, y, () =>
    {
        b.Solid($"M-6 0L7-5Q8 6 0 6Q-5 6-6 0Z", light, 1.9f, 0);
        b.Dot(0.8f, 2, 2, light.Lit(0.85f));
    }, r / 6.5f, mirrored: side < 0);

    public static void Glares(this Brush b, float spread, float y, float r, SKColor light) => b.Both(_ => b.Glare(spread, y, r, 1, light));

    /// <summary>An open mouth with fangs.</summary>
    public static void Snarl(this Brush b, float y, float half, float open) => b.At(0, y, () =>
    {
        b.Solid($"M{-half} 0Q0 3 {half} 0Q{half} {open} 0 {open}Q{-half} {open} {-half} 0Z", Maw, 1.5f, 0);
        b.Both(_ => b.Flat($"M{half * 0.3f} 1H{half * 0.9f}L{half * 0.58f} {open * 0.8f}Z", White));
    });

    /// <summary>A skull about 50 across, centred on the origin.</summary>
    public static void Skull(this Brush b, Pose pose, SKColor bone, SKColor light)
    {
        var chatter = pose.Step % 2 * 2;
        if (!pose.Back) b.Solid(Box(pose.Turn - 12, 14 + chatter, 24, 11, 5), bone.Shaded(0.1f), 2.3f, 2);
        var turn = pose.Turn * 0.8f;
        b.Solid($"M-25 0C-27-32 27-32 25 0Q26 12 {15 + turn} 13V18H{turn - 15}V14Q-25 12-25 0Z", bone);
        if (pose.Back)
        {
            b.Line($"M4-8L-1-1 5 4 1 10M-9 14Q0 10 9 14", bone.Shaded(0.55f), 1.8f);
            return;
        }
        b.At(pose.Turn, 0, () =>
        {
            b.Both(_ => b.Socket(pose.Side ? 9 : 11, 2, 7.2f, light));
            b.Flat($"M0 7l3 5.5h-6Z", Ink);
            b.Line($"M-6 16v5M0 16v6M6 16v5", Ink, 1.6f);
        });
    }

    /// <summary>A robe that hangs from the shoulders and ends in rags.</summary>
    public static SKPath Rags(float top, float shoulder, float hem, float width, float sway) =>
        Path($"M{-shoulder} {top}Q{-width} {(top + hem) / 2} {sway - width} {hem}l{width * 0.35f} -6 {width * 0.3f} 8 {width * 0.35f} -7 {width * 0.35f} 7 {width * 0.3f} -8 {width * 0.35f} 6Q{width} {(top + hem) / 2} {shoulder} {top}Z");

    /// <summary>A yellow paper charm hanging from the origin.</summary>
    public static void Talisman(this Brush b)
    {
        b.Solid(Box(-6, 0, 12, 28, 1), 0xFFFFDB55, 1.6f, 1.5f);
        b.Line($"M-3 5h6M0 3v8M-3 13q7 0 0 5h6M0 20v5", Lacquer, 1.6f);
    }
}
