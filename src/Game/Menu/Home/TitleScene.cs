namespace Brackenvole.Menu.Home;

/// <summary>Dresses the background while no screen is open: the game's title, and the newest heroes on the terrace.</summary>
sealed class TitleScene : Component
{
    /// <summary>Everything that is shown and hidden.</summary>
    public Entity Content { get; set; } = null!;

    /// <summary>A grid of places, each with a flipbook below it.</summary>
    public Grid Party { get; set; } = null!;

    protected override void OnLateUpdate()
    {
        var isHome = NBMainPanelController.instance.IsShowMainPanel;
        if (isHome == Content.IsActiveItself) return;
        if (isHome) LineUp();
        Content.SetActive(isHome);
    }

    void LineUp()
    {
        var places = Party.Entity.Children;
        var heroes = NBGameMain.unlockedCharacterList.TakeLast(places.Count).ToList();
        for (var i = 0; i < places.Count; i++)
        {
            places[i].SetActive(i < heroes.Count);
            if (i < heroes.Count) HeroSprites.ShowIdle(places[i].GetBelow<Flipbook>()!, heroes[i]);
        }
    }
}
