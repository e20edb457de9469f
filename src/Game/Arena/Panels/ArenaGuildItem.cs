/*
 * Ties a row of the guild list to the entry of NBArenaModel.guilds at its index, hides the row
 * when there is no such entry, and requests the guild's details on a tap.
 */
namespace Brackenvole.Arena.Panels;

/// <summary>A guild that a search found.</summary>
sealed class ArenaGuildItem(Entity entity, int index) : ArenaRow(entity, index)
{
    const int HeadSprite = 1;

    string _strGuildName = "";

    public void UpdateItem()
    {
        var guild = NBArenaModel.guilds.ElementAtOrDefault(itemIndex);
        Entity.SetActive(guild is not null);
        if (guild is null) return;
        _strGuildName = guild.groupName;
        Fill(guild, HeadSprite);
    }

    protected override void OnClick(Entity tapped) => NBEventClient.instance?.RequestGuildInfo(_strGuildName);
}
