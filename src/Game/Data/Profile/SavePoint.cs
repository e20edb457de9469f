namespace Brackenvole.Data.Profile;

/// <summary>Why the profile is saved. The server is told its number when a save is refused.</summary>
enum SavePoint { LEAVEGAME, UNLOCKHERO, LOSE, GOTOPAGE, RAISESTAR, CONFIRMRAISESTAR, BUYBOOST, BUYSHOP, PURCHASE, RETRY, WIN }
