namespace Brackenvole.Arena.Client;

/// <summary>Whose scores a leaderboard ranks.</summary>
enum NBventLBType
{
    None,

    /// <summary>The members of the player's guild.</summary>
    CrewEvent,

    /// <summary>The guilds.</summary>
    GlobalEvent,
}

/// <summary>A leaderboard.</summary>
sealed class NBEventLB(NBventLBType type)
{
    public NBventLBType type { get; } = type;

    public List<NBEventLBScore> scores { get; init; } = [];

    /// <summary>When it was received.</summary>
    public DateTime LBAge { get; set; } = WallClock.Now;
}
