namespace Brackenvole.Playtest.Campaign;

/// <summary>How one level of one tier was first won.</summary>
sealed record LevelOutcome(int Tier, int Level, int Tries, int Stars)
{
    /// <summary>From 0.</summary>
    public int Chapter => (Level - 1) / App.NBGameMain.ROOM_PER_STATE;

    /// <summary>Lost battles and revivals.</summary>
    public int Falls { get; init; }

    /// <summary>Stars, skill levels and boost levels bought right after it.</summary>
    public int Upgrades { get; init; }
}
