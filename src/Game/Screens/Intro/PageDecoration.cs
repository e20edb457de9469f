namespace Brackenvole.Screens.Intro;

/// <summary>Brings a story page's figures in, one after the other, from when the page is first shown.</summary>
abstract class PageDecoration(float secondsBetween) : Component
{
    protected const float EntrySeconds = 2;

    protected override void OnStart() => StartRoutine(BringIn());

    /// <summary>The figures, hidden, in the order of their entries.</summary>
    protected abstract List<Entity> Figures();

    /// <summary>Starts one figure's move.</summary>
    protected abstract void Enter(List<Entity> figures, int index);

    protected List<Entity> Copies(int count)
    {
        var template = UITools.GetGameObject("SpriteClone", Entity);
        return [.. Enumerable.Range(0, count).Select(_ => template.Copy(template.Parent))];
    }

    IEnumerable<Wait> BringIn()
    {
        var figures = Figures();
        foreach (var (index, figure) in figures.Index())
        {
            yield return Wait.Seconds(secondsBetween);
            figure.SetActive(true);
            AlphaTween.Play(figure, EntrySeconds, 0, 1);
            Enter(figures, index);
        }
    }
}

/// <summary>Slides the listed sprites into their places from either side in turn; the last of several comes slowly from afar.</summary>
sealed class StartGuidePage() : PageDecoration(secondsBetween: 1)
{
    const float Distance = 30, LastDistance = 90, LastSeconds = 8;

    public List<Entity> listSpr { get; set; } = [];

    protected override List<Entity> Figures()
    {
        foreach (var sprite in listSpr) sprite.SetActive(false);
        return listSpr;
    }

    protected override void Enter(List<Entity> figures, int index)
    {
        var (distance, seconds) = index > 0 && index == figures.Count - 1 ? (LastDistance, LastSeconds) : (Distance, EntrySeconds);
        var place = figures[index].Position;
        PositionTween.Play(figures[index], seconds, place + new Vector2(index % 2 == 0 ? distance : -distance, 0), place);
    }
}

/// <summary>Ghosts that rise one behind the other and drift apart.</summary>
sealed class StartGuidePage1() : PageDecoration(secondsBetween: 0.5f)
{
    const int ghostNum = 3, FirstY = 40, FirstDepth = 10;

    protected override List<Entity> Figures() => Copies(ghostNum);

    protected override void Enter(List<Entity> figures, int index)
    {
        var (ghost, size) = (figures[index], 1 - 0.1f * index);
        var y = index == 0 ? FirstY : (int)figures[index - 1].Position.Y + (int)figures[index - 1].Get<Widget>()!.Height / 4;
        ghost.Scale = new Vector2(index % 2 == 0 ? size : -size, size);
        ghost.Get<Widget>()!.Depth = FirstDepth - index;
        PositionTween.Play(ghost, EntrySeconds, new Vector2(0, y), new Vector2(ghost.Scale.X * (20 * index + 30), y));
    }
}

/// <summary>A crowd of the walking dead, the larger in front.</summary>
sealed class StartGuidePage2() : PageDecoration(secondsBetween: 0.5f)
{
    const int Count = 7;
    const float Stride = 10;

    static readonly int[] randomX = [-35, 81, -139, 152, -237, 263, -306, 288];

    protected override List<Entity> Figures() => Copies(Count);

    protected override void Enter(List<Entity> figures, int index)
    {
        var (walker, size, facing) = (figures[index], Dice.Range(0.6f, 0.8f), Dice.Range(0, 2) == 0 ? -1 : 1);
        var start = new Vector2(randomX[index], Dice.Range(0, 20));
        walker.Scale = new Vector2(facing * size, size);
        walker.Get<Widget>()!.Depth = (int)(size * 1000);
        PositionTween.Play(walker, EntrySeconds, start, start + new Vector2(facing * Stride, 0));
    }
}
