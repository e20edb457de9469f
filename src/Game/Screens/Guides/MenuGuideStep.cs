namespace Brackenvole.Screens.Guides;

/// <summary>The menu guide's steps. The profile holds the number of the highest one shown.</summary>
enum MenuGuideStep { ChapterMap = 1, FirstLevel, Captain, Fight, Boosts }
