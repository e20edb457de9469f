namespace Brackenvole.Battle.Pages;

/// <summary>The kind of page asked for. Only <see cref="Game"/> builds one.</summary>
enum NBPageType
{
    None, Login, MainMenu, PartySelect, ResultPage, ShopPage, Game, EventLBPage, Options, Awards, ArenaPage, BetaPage, Pass, LevelSelectPage,
}

/// <summary>Where a page was opened from.</summary>
enum NBPageFrom { Main, Zero, LastPage }

/// <summary>How a page treats the pages already on the stage.</summary>
enum NBPageConflictType { FullScreen, NeedMain, Normal }

/// <summary>One entry of the page history.</summary>
sealed record PageCacheInfo(NBPageType PageType, NBPageFrom PageFrom);

/// <summary>What fills the sprite stage; there is at most one at a time.</summary>
abstract class NBPage : Container
{
    protected NBPage() => Logger.Log(GetType().Name);

    public NBPageConflictType conflictType { get; set; }
    public NBPageFrom pageFrom { get; set; }

    /// <summary>Runs once, before the page goes on the stage.</summary>
    public virtual void Start() { }

    /// <summary>Runs in every frame in which this is the current page.</summary>
    public virtual void Update() { }
}
