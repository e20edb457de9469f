using Brackenvole.Bake.Effects.Kit;
using Brackenvole.Bake.Monsters.Rigs;

namespace Brackenvole.Bake.Monsters;

/// <summary>All the pictures of one monster. Its body is painted in rig units, with the feet at the origin.</summary>
sealed record Monster(int Id, Action<Brush, Pose> Body, Action<Brush, float>? Attack = null)
{
    public const int Small = 64, Large = 80;
    const float PointsPerRigUnit = 0.45f, FeetBelowCentre = 22;

    // Room under the frame for the legs that reach towards the viewer, and beside it for weapons and tails.
    const float Overhang = 12, Margin = 8;

    public int Frame { get; init; } = Small;
    public float Size { get; init; } = 1;
    public Action<Brush, float>? Bullet { get; init; }
    public Action<Brush, float>? Affect { get; init; }

    public IEnumerable<Picture> Pictures()
    {
        List<Picture> pictures = [.. Walk(View.Front, 'd'), .. Walk(View.Side, 'r'), .. Walk(View.Back, 'u')];
        if (Attack is not null) pictures.AddRange(Reel.Centred($"enemy{Id}_a", 5, 128, 128, Attack));
        if (Affect is not null) pictures.AddRange(Reel.Rooted($"enemy{Id}_h", 4, 64, 64, 12, Affect));
        if (Bullet is null) return pictures;
        pictures.AddRange(Reel.Centred($"enemy{Id}_a", 5, 48, 48, (b, t) => b.Shards(6, 18, 0.8f, t, Tone.Hostile)));
        pictures.AddRange(Reel.Centred($"enemy{Id}_p", 4, 92, 52, Bullet));
        pictures.AddRange(Reel.Centred($"enemy{Id}_e", 7, 84, 84, (b, t) => b.Blast(40, t, Tone.Hostile)));
        return pictures;
    }

    IEnumerable<Picture> Walk(View view, char letter) => Enumerable.Range(0, Pose.Steps).Select(step =>
        new Picture($"enemy{Id}_{letter}{step + 1}", Frame + 2 * Margin, Frame + Overhang, b => Stand(b, new Pose(view, step)))
        {
            Overhang = Overhang,
            MirroredAs = view == View.Side ? $"enemy{Id}_l{step + 1}" : null,
        });

    void Stand(Brush b, Pose pose) => b.At(Margin + Frame / 2f, Frame / 2f + FeetBelowCentre, () => Body(b, pose), PointsPerRigUnit * Size);
}
