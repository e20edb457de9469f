/*
 * Keeps the arena's state in static properties, so it lasts as long as the process.
 * WriteArenaFightTimes adds one fight without comparing the count with GetMaxFreeTimes.
 */
namespace Brackenvole.Arena;

// TODO arena: stand-ins; delete each when the real class lands.

static class NBArenaModel
{
    public static int iBestScore { get; set; }

    public static int iTeamLeader { get; set; } = 1;

    public static int iArenaFightToday { get; set; }

    public static int GetMaxFreeTimes() => NBGameDefine.ArenaFreePerDay;

    public static void WriteArenaFightTimes() => iArenaFightToday++;

    public static void CheckSubmitScoreKickOut() { }

    public static string strGuildName { get; set; } = "";
}

sealed record NBEvent(List<int> enemyIds);
