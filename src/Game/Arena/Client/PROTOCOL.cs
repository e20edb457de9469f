/*
 * Supplies the strings that requests pass to CServer.SetProtocol and that ServerReply.Answers
 * matches to decide whether a reply has the right shape, so an action whose reply must carry a
 * response has to be listed there too.
 */
namespace Brackenvole.Arena.Client;

/// <summary>The names of the game server's actions.</summary>
static class PROTOCOL
{
    public const string LOGIN_REGISTER = "Login.register";
    public const string LOGIN_GUEST = "Login.guest";
    public const string LOGIN_REAL = "Login.real";

    public const string MAIN_CHECKHEART = "Main.checkheart";
    public const string MAIN_CHECKMSG = "Main.checkmsg";
    public const string MAIN_REDEEM_CDKEY = "Main.cdkey";
    public const string MAIN_INIT = "Main.init";
    public const string MAIN_CHECKLOG = "Main.checklog";
    public const string MAIN_CHECKTIME = "Main.checktime";

    /// <summary>
    /// Its answer must hold a number under "response", such as the code for a joined guild; with
    /// other text Parse returns null.
    /// </summary>
    public const string ARENA_REGISTER = "Arena.register";
    public const string ARENA_LEADERBOARD = "Arena.leaderboard";
    public const string ARENA_CUREVENT = "Arena.current";
    public const string ARENA_NEWSCORE = "Arena.newscore";
    public const string ARENA_SYNC = "Arena.sync";
    public const string ARENA_SEARCHGUILD = "Arena.searchguild";
    public const string ARENA_CONNECT = "Arena.connect";
    public const string ARENA_GINFO = "Arena.ginfo";
    public const string ARENA_GUILD_RANK_REWARD = "Arena.guildrankreward";
    public const string ARENA_KICKOUT = "Arena.kickout";
}
