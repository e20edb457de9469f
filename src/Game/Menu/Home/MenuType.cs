namespace Brackenvole.Menu.Home;

/// <summary>Which bars of the main menu are shown.</summary>
enum MenuType { Main = 1, Battle, BattleButBottom, None }
