/*
 * Shows a guild's details from a server reply and settles whether they offer a way in. Show keeps
 * the guild's name for the join button, which turns the player away from a guild on the kick-out
 * list and otherwise hands the name to the model's registerInCrew.
 */
namespace Brackenvole.Arena.Panels;

/// <summary>A guild's details, and the button that joins it.</summary>
sealed class ArenaGuildInfoPanel : ArenaPopup
{
    const int NameLabel = 0, LeaderLabel = 1, MembersLabel = 2, BestLabel = 3, KillsLabel = 4;

    public static ArenaGuildInfoPanel? instance;

    string _strGuildName = "";

    public Button buttonJoin { get; set; } = null!;
    public Button buttonClose { get; set; } = null!;

    /// <summary>The only button of a guild that cannot be joined.</summary>
    public Button buttonMiddle { get; set; } = null!;

    public void Show(ServerReply info)
    {
        var isFull = info.Text(ReplyKey.IsFull) == "1";
        _strGuildName = info.Text(ReplyKey.GuildName);
        Widgets.Get<Label>(NameLabel)!.ShowName(_strGuildName);
        Widgets.Get<Label>(LeaderLabel)!.ShowName(info.Text("guild_leader"));
        Widgets.SetText(MembersLabel, info.Text("guild_usercount") + (isFull ? TextManager.Get("(Full)") : ""));
        Widgets.Get<Label>(BestLabel)!.ShowName(info.Text("guild_bestuser"), $"({info.Text("guild_bestuser_kills")})");
        Widgets.SetText(KillsLabel, info.Text("guild_kills"));

        // A full guild and the player's own cannot be joined. For those the join and close buttons
        // give way to the middle one, which just closes the pop-up.
        var canJoin = !isFull && _strGuildName != NBArenaModel.strGuildName;
        buttonJoin.Entity.SetActive(canJoin);
        buttonClose.Entity.SetActive(canJoin);
        buttonMiddle.Entity.SetActive(!canJoin);
        Open();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        instance = this;
        buttonJoin.Clicked += _ => OnClickJoin();
        buttonClose.Clicked += _ => Close();
        buttonMiddle.Clicked += _ => Close();
        Widgets.Get<Image>(0)!.Entity.OnClick(_ => Close());
    }

    void OnClickJoin()
    {
        // The list is searched for the exact name, so blanks around it are removed first.
        if (NBArenaModel.instance.IsKickOutGuild(_strGuildName.Trim()))
        {
            Alert.ShowConfirmTips(
                ArenaText.WithName("You have been kicked down by [FF0000]{0}[-] \n, please find a better guild!", _strGuildName));
            Close();
            return;
        }
        // Creating a guild sets this flag even if the player then cancels the model's question, so
        // it is cleared here to make this request a join.
        NBArenaModel.isCreateGuild = false;
        // Unlike the comparison in Show, this one ignores blanks around the name. The pop-up stays
        // open after the tip.
        if (NBArenaModel.IsOwnGuild(_strGuildName))
        {
            Alert.ShowTips(ArenaText.Of(ArenaText.OwnGuild));
            return;
        }
        NBArenaModel.instance.registerInCrew(_strGuildName);
        Close();
    }
}
