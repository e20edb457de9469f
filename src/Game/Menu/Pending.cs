namespace Brackenvole.Menu;

// TODO menu: stand-ins; delete each when the real class lands.

sealed class NBMainPanelView
{
    public static Entity? transformGem { get; set; }
    public static Entity? transformGold { get; set; }
    public static Entity? transTili { get; set; }
    public static Entity? transHero { get; set; }
    public static Entity? transAvatar { get; set; }
    public static Entity? transVip { get; set; }
}
