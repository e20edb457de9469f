namespace Brackenvole.Arena;

// TODO arena: stand-ins; delete each when the real class lands.

static class NBArenaModel
{
    public static int iBestScore { get; set; }

    public static string strGuildName { get; set; } = "";
}

sealed record NBEvent(List<int> enemyIds);
