namespace Brackenvole.App.Atlases;

/// <summary>The paths of the atlases that a battle draws from. The menus use some of them too.</summary>
static class BattleAtlas
{
    public const string Game = "Atlases/Game/Game";
    public const string Heroes = "Atlases/Chars/Chars";
    public const string MoreHeroes = "Atlases/Chars/Chars_1";
    public const string Enemies = "Atlases/Enemys/Enemys";
    public const string Effect = "Atlases/Effect/Effect";
    public const string Underfoot = "Atlases/Underchar/Underchar";
}
