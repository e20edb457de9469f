/*
 * Names the JSON entries by which ServerReply checks itself and the handlers read it.
 */
namespace Brackenvole.Arena.Client;

/// <summary>The keys of a <see cref="ServerReply"/> that are checked on arrival or read in several places.</summary>
static class ReplyKey
{
    /// <summary>
    /// From here to VipLevel, a value that is neither null, empty nor a whole number makes
    /// ServerReply reject the whole reply.
    /// </summary>
    public const string GuildRank = "guild_rank";
    public const string UserRank = "user_rank";
    public const string Day = "day";
    public const string IsGuildLeader = "is_guild_leader";
    public const string Version = "version";
    public const string Type = "type";
    public const string Result = "ret";
    public const string Rank = "rank";
    public const string Kills = "kills";
    public const string VipLevel = "viplevel";
    /// <summary>
    /// Unless null, these three must hold arrays of at most 500 objects.
    /// </summary>
    public const string MemberRanks = "urank";
    public const string GuildRanks = "grank";
    public const string Guilds = "guilds";
    public const string GuildName = "guild_name";
    public const string IsFull = "full";
    public const string Name = "name";
    public const string Message = "message";
}
