/*
 * Lists the sheets to bake for each hero in the roster: a walk and an idle sheet for each of four
 * ranks, then one each for combat, shot and boss shot, eleven in all. Sheets receive their
 * pictures as functions, so listing the recipes paints nothing. Walks and Idles name the frames
 * and pass a pose to Framed, which sets a Figure on its feet; combat frames come from Kit.
 */
using Brackenvole.Bake.Heroes.Combat;
using Brackenvole.Bake.Heroes.Rig;

namespace Brackenvole.Bake.Heroes;

/// <summary>The heroes' walking and idle frames, and the frames of their attacks.</summary>
sealed class HeroBook : IRecipeBook
{
    const int Ranks = 4;
    /// <summary>
    /// A figure's origin is its feet, placed at 32, 54 in a 64-point walking frame.
    /// </summary>
    const float WalkFrame = 64, FeetY = 54, PointsPerUnit = 0.41f;

    // Only the menus show a hero idle, and they show it larger.
    const float IdleScale = 1.5f, IdleDensity = 2;

    // The battle draws shots at half size, and an area attack has all but faded when it reaches its full size.
    const float ShrunkDensity = 1.5f;

    public IEnumerable<Recipe> Recipes(Project project)
    {
        foreach (var hero in Roster.All)
        {
            // A hero's sheets all go to one atlas, split after hero 10.
            var atlas = hero.Number <= 10 ? Atlases.Chars : Atlases.Chars1;
            foreach (var rank in Enumerable.Range(0, Ranks))
            {
                yield return new Sheet(atlas, $"{Prefix(hero, rank)}-walk", Atlases.BattleDensity, () => Walks(hero, rank));
                yield return new Sheet(atlas, $"{Prefix(hero, rank)}-idle", IdleDensity, () => Idles(hero, rank));
            }
            // One density serves the whole combat sheet, so any other effect on it shares the area
            // attack's.
            var density = Kit.HasAreaAttack(hero) ? ShrunkDensity : Atlases.BattleDensity;
            yield return new Sheet(atlas, $"hero{hero.Number}-combat", density, () => Kit.Pictures(hero));
            yield return new Sheet(atlas, $"hero{hero.Number}-shot", ShrunkDensity, () => Kit.ShotPictures(hero));
            yield return new Sheet(atlas, $"boss{hero.Number}-shot", ShrunkDensity, () => Kit.BossShotPictures(hero));
        }
    }

    /// <summary>
    /// Rank 0 has no suffix: hero3, then hero3-1 to hero3-3.
    /// </summary>
    static string Prefix(Hero hero, int rank) => rank == 0 ? $"hero{hero.Number}" : $"hero{hero.Number}-{rank}";

    /// <summary>
    /// Left-facing frames are not painted: the side view hero3_r2 also names hero3_l2 as its mirror
    /// image.
    /// </summary>
    static IEnumerable<Picture> Walks(Hero hero, int rank) =>
        from facing in ((View View, char Tag)[])[(View.Front, 'd'), (View.Side, 'r'), (View.Back, 'u')]
        from frame in Enumerable.Range(0, Pose.Frames)
        select Framed($"{Prefix(hero, rank)}_{facing.Tag}{frame + 1}", hero, Pose.Walking(facing.View, frame), rank, 1) with
        {
            MirroredAs = facing.View == View.Side ? $"{Prefix(hero, rank)}_l{frame + 1}" : null,
        };

    static IEnumerable<Picture> Idles(Hero hero, int rank) =>
        from frame in Enumerable.Range(0, Pose.Frames)
        select Framed($"{Prefix(hero, rank)}_i{frame + 1}", hero, Pose.Idle(frame), rank, IdleScale);

    /// <summary>
    /// Scale multiplies the frame, the foot position and the unit alike, so an idle frame is the
    /// walking layout enlarged to 96 points.
    /// </summary>
    static Picture Framed(string name, Hero hero, Pose pose, int rank,
        float scale) => new(name, WalkFrame * scale, WalkFrame * scale, brush =>
        brush.At(WalkFrame / 2 * scale, FeetY * scale, new Figure(new Pen(brush), hero, pose, rank).Draw, PointsPerUnit * scale));
}
