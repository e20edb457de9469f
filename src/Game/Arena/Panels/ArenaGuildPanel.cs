/*
 * Shows the first 20 entries of NBArenaModel.guilds in rows that are built once and reused.
 * RequestGuilds and the search button send a search through the client, and its SignalSearchGuild
 * leads to UpdateItems, which redraws the rows from that shared list.
 */
namespace Brackenvole.Arena.Panels;

/// <summary>The list of guilds, with its search.</summary>
sealed class ArenaGuildPanel : ArenaPanel
{
    const int BackButton = 0, SearchButton = 2;

    public static ArenaGuildPanel? instance;

    List<ArenaGuildItem> _listItems = [];
    Grid _gridItem = null!;
    string _strSearchName = "";

    TextInput Input => Widgets.Get<TextInput>(0)!;

    /// <summary>Fetches all guilds when their list is out of date, unless the player has searched for one.</summary>
    public void RequestGuilds()
    {
        if (!NBArenaModel.isRequestGuilds) return;
        // Cleared even when a search name holds the request back, so later visits do not ask again
        // until the flag is set anew.
        NBArenaModel.isRequestGuilds = false;
        if (_strSearchName == "") Client.SearchGuild("");
    }

    protected override void InitWidget()
    {
        instance = this;
        _gridItem = Child("scroll_guild/grid").Get<Grid>()!;
        _listItems = CloneRows(_gridItem, (row, index) => new ArenaGuildItem(row, index));
        Client.SignalSearchGuild += OnSearchAnswer;
        Widgets.AddUIBtnEvent(BackButton, _ => View.ShowMainPanel());
        Widgets.AddUIBtnEvent(SearchButton, _ => OnClickSearch());
        Input.Submitted += OnClickSearch;
    }

    protected override void OnEnable()
    {
        // Only the field is emptied. _strSearchName keeps the last search, so its results are not
        // replaced by the full list on return.
        Input.Text = "";
        Child("create").SetActive(false);
        UpdateItems();
    }

    void OnClickSearch()
    {
        // The player's own guild is refused without a request. Otherwise the text is remembered,
        // and submitting an empty one asks for all guilds and ends the hold on RequestGuilds.
        if (NBArenaModel.IsOwnGuild(Input.Text)) Alert.ShowTips(ArenaText.Of(ArenaText.OwnGuild));
        else Client.SearchGuild(_strSearchName = Input.Text);
    }

    void OnSearchAnswer(bool found)
    {
        // After a search without a result the rows keep the guilds they had.
        if (found) UpdateItems();
        else Alert.ShowTips(ArenaText.Of(ArenaText.NoSuchGuild));
    }

    void UpdateItems()
    {
        foreach (var item in _listItems) item.UpdateItem();
        Child("empty").SetActive(NBArenaModel.guilds.Count == 0);
        _gridItem.Arrange();
        _gridItem.Entity.GetAbove<ScrollView>()!.ScrollToStart();
    }
}
