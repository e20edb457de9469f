using System.Globalization;

namespace Brackenvole.Arena;

/// <summary>A period of the arena, with the hero who must lead and the monster types that come.</summary>
sealed record NBEvent(int eventID, DateTime startTime, DateTime endTime, int stage, int heroID, List<int> enemyIds)
{
    /// <summary>Null for a text that is not the stored form.</summary>
    public static NBEvent? Parse(string text) =>
        text.Split('|') is [var id, var start, var end, var stage, var hero, var enemies]
        && NHelper.TryParseInt(id, out var eventID) && NHelper.TryParseInt(stage, out var stageID)
        && NHelper.TryParseInt(hero, out var heroID)
        && ArenaKey.ParseTicks(start) is { } startTime && ArenaKey.ParseTicks(end) is { } endTime
            ? new NBEvent(eventID, startTime, endTime, stageID, heroID, [.. StoredList.Parse(enemies)])
            : null;

    public string ToStored() =>
        string.Create(CultureInfo.InvariantCulture,
            $"{eventID}|{startTime.Ticks}|{endTime.Ticks}|{stage}|{heroID}|{StoredList.Join(enemyIds)}");
}
