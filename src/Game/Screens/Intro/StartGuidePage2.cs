/*
 * Places seven copies of the template at fixed X positions with random size, height and facing,
 * and moves each one a short way towards the side it faces.
 */
namespace Brackenvole.Screens.Intro;

/// <summary>A crowd of the walking dead, the larger in front.</summary>
sealed class StartGuidePage2() : PageDecoration(secondsBetween: 0.5f)
{
    const int Count = 7;
    const float Stride = 10;

    /// <summary>
    /// Indexed by figure, so it needs at least Count entries.
    /// </summary>
    static readonly int[] randomX = [-35, 81, -139, 152, -237, 263, -306, 288];

    protected override List<Entity> Figures() => Copies(Count);

    protected override void Enter(List<Entity> figures, int index)
    {
        var (walker, size, facing) = (figures[index], Dice.Range(0.6f, 0.8f), Dice.Range(0, 2) == 0 ? -1 : 1);
        var start = new Vector2(randomX[index], Dice.Range(0, 20));
        walker.Scale = new Vector2(facing * size, size);
        // Size 0.75 gives depth 750, in front of size 0.65 at 650.
        walker.Get<Widget>()!.Depth = (int)(size * 1000);
        PositionTween.Play(walker, EntrySeconds, start, start + new Vector2(facing * Stride, 0));
    }
}
