/*
 * Filters a guild's name while it is typed, checks it on submission and has the player confirm the
 * cost before the request goes out through the model's registerInCrew. The button and the text
 * field's own submission both run OnClickCreate, so they pass the same checks.
 */
namespace Brackenvole.Arena.Panels;

/// <summary>Takes the name of a new guild. The layout sets its fields.</summary>
sealed class ArenaCreateGuildPanel : Component
{
    public const int NameMaxLength = 14;

    public Button buttonBack { get; set; } = null!;
    public Button buttonCreate { get; set; } = null!;
    public TextInput inputName { get; set; } = null!;

    public void OnShowCreatePanel()
    {
        Entity.SetActive(true);
        inputName.Text = "";
        inputName.Focus();
    }

    protected override void OnCreate()
    {
        buttonBack.Clicked += _ => Entity.SetActive(false);
        buttonCreate.Clicked += _ => OnClickCreate();
        inputName.Submitted += OnClickCreate;
        // Gives null for a character that is not an ASCII letter or digit, and for any character
        // once the text holds 14. A typed 'A' becomes 'a'.
        inputName.Filter = (text, typed) =>
            text.Length < NameMaxLength && char.IsAsciiLetterOrDigit(typed) ? char.ToLowerInvariant(typed) : null;
    }

    // The gems are taken only when the server has created the guild.
    static void Create(string name)
    {
        if (!PlayerData.CheckResourceEnough(NBResourceType.Gem, NBGameDefine.ArenaCreateGuildCost)) return;
        // Must be set before the next call, which sends the request at once for a player without a
        // guild.
        NBArenaModel.isCreateGuild = true;
        NBArenaModel.instance.registerInCrew(name);
    }

    void OnClickCreate()
    {
        var name = inputName.Text.Trim();
        if (name == "" || NBArenaModel.IsOwnGuild(name))
        {
            Alert.ShowTips(ArenaText.Of(name == "" ? ArenaText.NameInvalid : ArenaText.OwnGuild));
            return;
        }
        var question =
            TextManager.Format("[FF0000]{0}gems are required to create a guild[-]\nAre you sure?", NBGameDefine.ArenaCreateGuildCost);
        Alert.Show(question, () => Create(name), modal: true);
    }
}
