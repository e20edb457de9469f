namespace Brackenvole.Data.Records;

/// <summary>Which of the menu's atlases holds a character's pictures.</summary>
sealed class CharacterAtlasConfig : IConfigItem
{
    public int id, atlasIndex;
    public string atlasName = "";

    public int GetKey() => id;

    public void CreateByString(string content)
    {
        var row = new Columns(content, required: 3);
        (id, atlasName, atlasIndex) = (row.Int(0), row.Text(1), row.Int(2));
    }
}
