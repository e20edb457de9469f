/*
 * Copies the page's template three times and sends the copies to alternate sides, each smaller and
 * at a lower depth than the one before.
 */
namespace Brackenvole.Screens.Intro;

/// <summary>Ghosts that rise one behind the other and drift apart.</summary>
sealed class StartGuidePage1() : PageDecoration(secondsBetween: 0.5f)
{
    const int ghostNum = 3, FirstY = 40, FirstDepth = 10;

    protected override List<Entity> Figures() => Copies(ghostNum);

    protected override void Enter(List<Entity> figures, int index)
    {
        var (ghost, size) = (figures[index], 1 - 0.1f * index);
        // Starts a quarter of the previous ghost's height beyond that ghost's present Y.
        var y = index == 0 ? FirstY : (int)figures[index - 1].Position.Y + (int)figures[index - 1].Get<Widget>()!.Height / 4;
        ghost.Scale = new Vector2(index % 2 == 0 ? size : -size, size);
        ghost.Get<Widget>()!.Depth = FirstDepth - index;
        // The sign of Scale.X picks the side: the targets are 30, -45 and 56.
        PositionTween.Play(ghost, EntrySeconds, new Vector2(0, y), new Vector2(ghost.Scale.X * (20 * index + 30), y));
    }
}
