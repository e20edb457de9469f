namespace Brackenvole.App;

/// <summary>Builds the game's one scene.</summary>
static class GameScene
{
    // TODO shell
    public static void Build() { }
}
