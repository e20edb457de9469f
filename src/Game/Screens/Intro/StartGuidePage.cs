namespace Brackenvole.Screens.Intro;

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
