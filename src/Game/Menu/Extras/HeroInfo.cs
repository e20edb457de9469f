/*
 * Finds the picture, frame and star grid under one root, and Show fills them from the rank it is
 * given, not from the player's saved one.
 */
namespace Brackenvole.Menu.Extras;

/// <summary>One side of <see cref="NBRaiseHeroStarView"/>: a hero at one rank, with its stars and its frame.</summary>
sealed class HeroInfo(Entity root)
{
    const float ArrangeDelay = 0.02f;

    readonly Image _figure = UITools.GetUIComponent<Image>("char_root/sprite", root);
    readonly Image _border = UITools.GetUIComponent<Image>("sprite_border", root);
    readonly Grid _stars = UITools.GetUIComponent<Grid>("stargrid", root);

    public void Show(int hero, int rank)
    {
        // Hero 12 at rank 2 gives "hero12-2_d1", and at rank 0 "hero12_d1".
        _figure.Sprite = HeroSprites.Look(hero, rank) + "_d1";
        _figure.FitToPicture();
        NBHeroPanelView.ShowStars(_stars, rank);
        // The stars are switched at once, but the grid takes up its new layout only after this
        // delay.
        CoroutineManager.Instance.WaitForSeconds(ArrangeDelay, _stars.Arrange);
        _border.Sprite = rank switch
        {
            1 => NBHeroPanelView.SPRITE_STAR_1,
            2 => NBHeroPanelView.SPRITE_STAR_2,
            3 => NBHeroPanelView.SPRITE_STAR_3,
            _ => "",
        };
    }
}
