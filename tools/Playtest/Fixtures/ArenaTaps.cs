namespace Brackenvole.Playtest.Fixtures;

/// <summary>The arena's controls, and the ways through them that tests and the tour share.</summary>
static class ArenaTaps
{
    public const string Enter = BottomBar.Arena, OK = "right_btn", Cancel = "left_btn", Dismiss = "mid_btn", StopWaiting = "waiting/close";
    public const string Guilds = "main/container_button/button_00", Fight = "main/container_button/button_01";
    public const string Ranks = "main/container_button/button_02", Leave = "main/container_button/button_03";
    public const string GuildsBack = "guild/container_button/button_00", NewGuild = "guild/container_button/button_01";
    public const string Search = "guild/container_button/button_02", SearchField = "guild/container_input/input_00",
        Create = "create/window/confirm";
    public const string RanksBack = "rank/container_button/button_00", Rewards = "rank/container_button/button_01";
    public const string GuildTab = "toggle_table/button_00", MemberTab = "toggle_table/button_01";
    public const string Join = "guildinfo/body/container_button/button_00", CloseInfo = "guildinfo/body/container_button/button_02";
    public const string Claim = "rewardinfo/body/container_button/button_00", CloseRewards = "rewardinfo/body/container_button/button_01";

    public static string RowButton(int row) => $"item_{row:00}/container_button/button_00";

    /// <summary>Taps each in turn, and gives the server's answer and any pop-up the time to come.</summary>
    public static void TapThrough(this TestGame game, params IEnumerable<string> controls)
    {
        foreach (var control in controls)
        {
            game.Tap(control);
            game.Wait(0.3);
        }
    }

    /// <summary>From the arena's main panel, up to and including the confirmation of the price.</summary>
    public static void CreateGuild(this TestGame game, string name)
    {
        game.TapThrough(Guilds, NewGuild);
        game.Type(name);
        game.TapThrough(Create, OK);
    }

    /// <summary>From the arena's main panel.</summary>
    public static void JoinGuild(this TestGame game, int row) => game.TapThrough(Guilds, RowButton(row), Join);
}
