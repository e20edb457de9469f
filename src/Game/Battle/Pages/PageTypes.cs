namespace Brackenvole.Battle.Pages;

/// <summary>The kind of page asked for. Only <see cref="Game"/> builds one.</summary>
enum NBPageType
{
    None, Login, MainMenu, PartySelect, ResultPage, ShopPage, Game, EventLBPage, Options, Awards,
    ArenaPage, BetaPage, Pass, LevelSelectPage,
}

/// <summary>Where a page was opened from.</summary>
enum NBPageFrom { Main, Zero, LastPage }

/// <summary>How a page treats the pages already on the stage.</summary>
enum NBPageConflictType { FullScreen, NeedMain, Normal }

/// <summary>One entry of the page history.</summary>
sealed record PageCacheInfo(NBPageType PageType, NBPageFrom PageFrom);
