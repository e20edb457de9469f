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
