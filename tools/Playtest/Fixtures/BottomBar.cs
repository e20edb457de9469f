namespace Brackenvole.Playtest.Fixtures;

/// <summary>The names by which the buttons of the main menu's bottom bar are tapped.</summary>
static class BottomBar
{
    public const string Home = "anniu1", Heroes = "anniu2", Map = "anniu3", Arena = "anniu4", Shop = "anniu5", Achievements = "anniu6";
}
