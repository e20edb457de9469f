/*
 * Paints one walking frame of a heavy, long-armed monster from its colours and painter callbacks.
 * Paint lays down the shadow and legs, then the upper body inside one tilted group, calling Arm
 * for each arm. Draw order stands in for depth and changes with the view: from the back the head
 * goes under the torso, and from the side one arm goes behind it and one in front.
 */
using Brackenvole.Bake.Effects.Kit;
using static Brackenvole.Bake.Painting.Palette;
using static Brackenvole.Bake.Painting.Shapes;

namespace Brackenvole.Bake.Monsters.Rigs;

/// <summary>A hulk with a sunken head and arms to the ground, which rocks as it walks.</summary>
sealed record BruteRig(SKColor Hide, SKColor Fists, Action<Brush, Pose> Head, Action<Brush, Pose> Markings)
{
    /// <summary>Painted around the top of each arm, as seen on the right.</summary>
    public Action<Brush>? Shoulder { get; init; }
    public Action<Brush>? Weapon { get; init; }
    /// <summary>
    /// When null, only the torso callback ends early; the arms and head that follow are still
    /// painted.
    /// </summary>
    public SKColor? Kilt { get; init; }

    public void Paint(Brush b, Pose pose)
    {
        b.Flat(Oval(0, 0, 46, 13), Ink.Faded(0.2f));
        foreach (var leg in (int[])[1, -1])
            b.At(pose.Side ? leg * (5 + 12 * pose.Stride) : leg * 17, -7 * Math.Max(0, leg * pose.Stride), () =>
            {
                b.Solid(Box(-11, -32, 22, 28, 9), Hide.Shaded(0.12f));
                b.Solid(Box(pose.Side ? -11 : -13, -10, 26, 11, 5), Fists, depth: 2);
            });
        // The body rises by 3 when Stride is 0 and the legs pass each other, and sinks back at
        // full stride.
        b.At(0, -3 * Math.Abs(pose.Lag), () =>
        {
            if (pose.Side) Arm(b, 20, -8 * pose.Stride - 24, armed: true, mirrored: false, tilt: 38);
            if (pose.Back) b.At(0, -94, () => Head(b, pose));
            b.Stretched(pose.Side ? 0.86f : 1, 1, () =>
            {
                var torso = Path($"M-27-24C-50-58-44-96 0-96C44-96 50-58 27-24Q0-14-27-24Z");
                b.Solid(torso, Hide, depth: 6);
                b.Within(torso, () => b.At(pose.Turn * 1.8f, -54, () => Markings(b, pose)));
                if (Kilt is not { } kilt) return;
                b.Solid(Anatomy.Rags(-34, 30, -13, 31, 2 * pose.Stride), kilt);
                b.Solid(Box(-33, -38, 66, 8, 4), Gold, 2, 2);
            });
            // The factor s undoes the mirroring, so both arms sway the same way on screen while
            // the -8 holds them evenly. From the back the weapon changes sides, which keeps it in
            // the same hand.
            if (pose.Side) Arm(b, -14, 20 * pose.Stride, armed: false, mirrored: true);
            else b.Both(s => Arm(b, 37, s * 7 * pose.Stride - 8, armed: s > 0 != pose.Back, mirrored: false));
            if (!pose.Back) b.At(pose.Side ? 19 : 0, -88, () => Head(b, pose));
        }, degrees: pose.Side ? 4 + 2 * pose.Lag : 4 * pose.Stride);
    }

    void Arm(Brush b, float x, float swing, bool armed, bool mirrored, float tilt = 16) => b.At(x, -72, () =>
    {
        b.Solid($"M-10-4C-6-18 16-14 17 4Q21 22 17 38H-7Q-9 16-10-4Z", Hide, depth: 4);
        // Painted before the fist, which then closes over the grip.
        if (armed) b.At(6, 42, () => Weapon?.Invoke(b), degrees: tilt);
        b.Solid(Box(-9, 32, 28, 23, 10), Fists);
        b.Line($"M0 47v6M9 47v6", Ink, 1.8f);
        Shoulder?.Invoke(b);
    }, degrees: swing, mirrored: mirrored);
}
