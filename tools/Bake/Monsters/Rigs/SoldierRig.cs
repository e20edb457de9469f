/*
 * Draws one upright figure for a given pose from three colours and a set of painter callbacks.
 * Paint draws both legs first and then the rest inside one shifted, tilted group, so the body
 * sways over feet that stay put. Calls made later cover earlier ones, which is why the pack and
 * the arms trade places when the figure is seen from behind. Head and Weapon are invoked
 * unconditionally, while Pack, OffHand and Chest may be null.
 */
using Brackenvole.Bake.Effects.Kit;
using static Brackenvole.Bake.Painting.Shapes;

namespace Brackenvole.Bake.Monsters.Rigs;

/// <summary>A thin, shambling foot soldier. The weapon is painted upright from its grip, the pack around the shoulder blades.</summary>
sealed record SoldierRig(SKColor Cloth, SKColor Belt, SKColor Limbs, Action<Brush, Pose> Head, Action<Brush, Pose> Weapon)
{
    public Action<Brush, Pose>? Pack { get; init; }
    public Action<Brush, Pose>? OffHand { get; init; }
    public Action<Brush, Pose>? Chest { get; init; }

    public void Paint(Brush b, Pose pose)
    {
        foreach (var leg in (int[])[1, -1]) Leg(b, pose, leg);
        b.At(0, -3 * Math.Abs(pose.Lag), () =>
        {
            if (!pose.Back) b.At(pose.Side ? -19 : 0, -36, () => Pack?.Invoke(b, pose));
            if (pose.Back) Arms(b, pose);
            var tunic = Anatomy.Rags(-44, 13, -13, pose.Side ? 16 : 19, -2 * pose.Stride);
            b.Solid(tunic, Cloth);
            b.Within(tunic, () => Chest?.Invoke(b, pose));
            b.Solid(Box(pose.Side ? -15 : -17, -26, pose.Side ? 30 : 34, 5, 2), Belt, 1.2f, 1.5f);
            b.At(pose.Side ? 3 : 0, -64, () => Head(b, pose), degrees: 3 * pose.Lag);
            if (pose.Back) b.At(0, -36, () => Pack?.Invoke(b, pose));
            else Arms(b, pose);
        }, degrees: pose.Side ? 3 : 3 * pose.Stride);
    }

    void Leg(Brush b, Pose pose, int leg)
    {
        var x = pose.Side ? leg * (2 + 11 * pose.Stride) : leg * 9;
        // Max lets one foot rise at a time: seen from the front at Stride 1, the feet stand at y
        // -10 and -4.
        var y = -4 - 6 * Math.Max(0, leg * (pose.Side ? pose.Lag * 0.6f : pose.Stride));
        b.Limb($"M{leg * (pose.Side ? 2 : 7)} -20L{x} {y}", Limbs, 5);
        b.Solid(Oval(x + (pose.Side ? 3 : leg), y, 7, 4), Limbs, 2.2f, 2);
    }

    /// <summary>
    /// Mirroring the back view keeps the weapon in the same hand when the figure turns round.
    /// </summary>
    void Arms(Brush b, Pose pose) => b.At(0, 0, () =>
    {
        var (x, y) = (pose.Side ? 25f : 29, -27 - 2 * pose.Stride);
        b.Limb($"M14-36L{x} {y}", Limbs, 4.5f);
        b.At(x, y, () => Weapon(b, pose), degrees: (pose.Side ? 24 : 12) + 7 * pose.Stride);
        // Drawn after the weapon so that the fist closes over the grip.
        b.Ball(x, y, 4.8f, Limbs);
        (x, y) = (pose.Side ? -4 - 9 * pose.Stride : -24, -24 + (pose.Side ? 0 : 3 * pose.Stride));
        b.Limb($"M{(pose.Side ? -3 : -14)} -36L{x} {y}", Limbs, 4.5f);
        b.Ball(x, y, 4.8f, Limbs);
        b.At(x, y, () => OffHand?.Invoke(b, pose));
    }, mirrored: pose.Back);
}
