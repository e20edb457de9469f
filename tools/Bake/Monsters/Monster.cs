using Brackenvole.Bake.Effects.Kit;
using Brackenvole.Bake.Monsters.Rigs;

namespace Brackenvole.Bake.Monsters;

/// <summary>All the pictures of one monster. Its body is painted in rig units, with the feet at the origin.</summary>
sealed record Monster(int Id, Action<Brush, Pose> Body, Action<Brush, float>? Attack = null)
{
    public const int Small = 64, Large = 80;
    const float PointsPerRigUnit = 0.45f, FeetBelowCentre = 22;

    public int Frame { get; init; } = Small;
    public Action<Brush, float>? Bullet { get; init; }
    public Action<Brush, float>? Affect { get; init; }

    public IEnumerable<Picture> Pictures()
    {
        List<Picture> pictures = [.. Walk(View.Front, 'd'), .. Walk(View.Side, 'r'), .. Walk(View.Back, 'u')];
        if (Attack is not null) pictures.AddRange(Reel.Centred($"enemy{Id}_a", 5, 120, 120, Attack));
        if (Affect is not null) pictures.AddRange(Reel.Rooted($"enemy{Id}_h", 4, 64, 64, 12, Affect));
        if (Bullet is null) return pictures;
        pictures.AddRange(Reel.Centred($"enemy{Id}_a", 5, 48, 48, (b, t) => b.Shards(6, 18, 0.8f, t, Tone.Hostile)));
        pictures.AddRange(Reel.Centred($"enemy{Id}_p", 4, 88, 48, Bullet));
        pictures.AddRange(Reel.Centred($"enemy{Id}_e", 7, 84, 84, (b, t) => b.Blast(40, t, Tone.Hostile)));
        return pictures;
    }

    IEnumerable<Picture> Walk(View view, char letter) => Enumerable.Range(0, Pose.Steps).Select(step =>
        Picture.Centred($"enemy{Id}_{letter}{step + 1}", Frame, Frame, b => b.At(0, FeetBelowCentre, () => Body(b, new Pose(view, step)), PointsPerRigUnit))
            with
        { MirroredAs = view == View.Side ? $"enemy{Id}_l{step + 1}" : null });
}
