/*
 * Fills one reward row by its index. Row 0 uses the player's current guild rank and is hidden
 * without a guild; the others need an entry for their index in NBArenaModel.dictGuildReward. Both
 * paths end in Fill, which hides the gems when there are none.
 */
namespace Brackenvole.Arena.Panels;

/// <summary>A row of the reward table. Row 0 is the player's guild; the others have the table's keys.</summary>
sealed class GuildRewardItem(Entity go, int index)
{
    const int RanksLabel = 0, GemsLabel = 1, Medals = 3;

    readonly UIContainer _widgets = new(go);

    public void UpdateItem()
    {
        go.SetActive(index > 0 || NBArenaModel.hasGuild());
        if (index == 0)
        {
            go.Get<Image>()!.Sprite = "card_gold";
            Fill($"{NBEventClient.instance?.guildRank}", NBArenaModel.instance.GetMyGuildRankReward());
            return;
        }
        // An entry such as "4,10|50" gives the ranks 4-10 and 50 gems.
        var row = NBArenaModel.dictGuildReward[index].Split('|');
        Fill(row[0].Replace(',', '-'), NHelper.ParseInt(row[1]));
        _widgets.SetSprite(0, index <= Medals ? $"rank_{index}" : "menu_ranks", pixelPerfect: false);
    }

    void Fill(string ranks, int gems)
    {
        _widgets.SetText(RanksLabel, TextManager.Format("第{0}名", ranks));
        _widgets.SetText(GemsLabel, gems > 0 ? $"x{gems}" : "");
        _widgets.Get<Image>(1)!.Entity.SetActive(gems > 0);
    }
}
