namespace Brackenvole.Data.Extras;

/// <summary>The circumstances of a battle in which a store tip is offered. No table of them ships.</summary>
sealed class IAPStoreConfig : IConfigItem
{
    public int index;
    public string tip = "";
    public int[] leaderLevel = [];
    public bool isBoss, isLess, isBossAppear, isKillEnemyNum;

    public int GetKey() => index;

    public void CreateByString(string content)
    {
        var row = new Columns(content, required: 7);
        (index, isBoss, isLess, tip) = (row.Int(0), row.Bool(1), row.Bool(2), row.Text(3));
        (leaderLevel, isBossAppear, isKillEnemyNum) = (row.Ints(4), row.Bool(5), row.Bool(6));
    }
}
