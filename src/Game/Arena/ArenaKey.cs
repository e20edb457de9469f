using System.Globalization;

namespace Brackenvole.Arena;

/// <summary>The arena's keys in the preference store.</summary>
static class ArenaKey
{
    public const string GuildName = "Key_GuildName";
    public const string GuildRank = "Key_GuildRank";
    public const string PlayerRank = "Key_PlayerRank";
    public const string BestScore = "NBEventHighScore";
    public const string Crew = "NBEventCrew";
    public const string IsGuildLeader = "Key_IsGuildLeader";

    /// <summary>The reward days that the player fought for, joined by "|".</summary>
    public const string FightRecord = "Key_FightRecord";

    /// <summary>A reward day, ",", and 1 once its reward is claimed.</summary>
    public const string RewardData = "Key_RewardData";

    /// <summary>The day's fights, "|", and the ticks of the last one.</summary>
    public const string ArenaTimes = "Key_ArenaTimes";

    /// <summary>The guilds that removed the player, joined by "|".</summary>
    public const string KickOutGuild = "Key_KickOutGuild";

    public const string ArenaEvent = "Key_ArenaEvent";

    /// <summary>Dates are stored as ticks of the local clock. Null for a damaged one.</summary>
    public static DateTime? ParseTicks(string text) =>
        long.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var ticks) && ticks <= DateTime.MaxValue.Ticks
            ? new(ticks)
            : null;
}
