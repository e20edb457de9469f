/*
 * Shows one place of the list in NBArenaModel.currentLB and acts on taps. UpdateItem picks the
 * entry at the row's index, keeps its guild name, player ID and player name, and dresses the row
 * for guilds or for members. OnClick works from those kept values, which start out empty and stay
 * as they were when the row is hidden.
 */
namespace Brackenvole.Arena.Panels;

/// <summary>A row of a rank list: a guild, or a member of the player's guild.</summary>
sealed class ArenaRankItem : ArenaRow
{
    const int MedalSprite = 0, OwnSprite = 1, VipSprite = 2, HeadSprite = 3;
    const string RemoveQuestion = "Invited player\n[FF0000]Unable to rejoin the guild[-]\nAre you sure you want to play [FF0000] {0} [-]?";

    static readonly Color OwnColor = Color.FromRgb(0xFFDC46);

    string _strGuildName = "", _playerID = "", _playerName = "";

    public ArenaRankItem(Entity entity, int index) : base(entity, index) => AwardMedal(MedalSprite);

    bool MayRemove => NBArenaModel.isGuildLeader && _playerID != "" && _playerID != CServerData.deviceId;

    public void UpdateItem(NBventLBType wanted)
    {
        // A list of another type counts as no list, and an index past the list's end gives null;
        // both hide the row.
        var row = NBArenaModel.currentLB is { } list && list.type == wanted ? list.scores.ElementAtOrDefault(itemIndex) : null;
        Entity.SetActive(row is not null);
        if (row is null) return;
        (_strGuildName, _playerID, _playerName) = (row.groupName, row.playerID, row.playerName);
        Fill(row, HeadSprite);

        var isMember = wanted == NBventLBType.CrewEvent;
        Button.NormalSprite = isMember ? "Common_ArenaPanel_qingchuanniu" : "Common_ArenaPanel_jiaruanniu";
        Button.Entity.SetActive(!isMember || MayRemove);
        Widgets.SetSprite(VipSprite, $"icon_vip_V{row.viplevel}", pixelPerfect: false);
        Widgets.Get<Image>(VipSprite)!.Entity.SetActive(isMember && row.viplevel > 0);

        var isOwn = isMember ? _playerID == CServerData.deviceId : _strGuildName == NBArenaModel.strGuildName;
        Widgets.Get<Image>(OwnSprite)!.Entity.SetActive(isOwn);
        Widgets.Get<Label>(NameLabel)!.Color = isOwn ? OwnColor : Color.White;
    }

    protected override void OnClick(Entity tapped)
    {
        // The ID is copied before the question opens, since UpdateItem may give this row another
        // member before the player confirms.
        var (client, member) = (NBArenaPanelView.instance!.eventClient, _playerID);
        if (_strGuildName != "") client.RequestGuildInfo(_strGuildName);
        if (tapped != Button.Entity || !MayRemove) return;
        Alert.Show(ArenaText.WithName(RemoveQuestion, _playerName), () => client.KickOutMember(member), modal: true);
    }
}
