namespace Brackenvole.Data.Records;

/// <summary>The area that a step of the menu guide points at.</summary>
sealed class NewguideConfig : IConfigItem
{
    public int sn;
    public Box rect;

    public int GetKey() => sn;

    public void CreateByString(string content)
    {
        var row = new Columns(content, required: 2);
        var area = row.Floats(1, required: 4);
        (sn, rect) = (row.Int(0), new Box(area[0], area[1], area[2], area[3]));
    }
}
