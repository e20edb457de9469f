namespace Brackenvole.Data.Records;

/// <summary>A timed buff on a character.</summary>
sealed class BuffConfig : IConfigItem
{
    public const float Endless = 2147483648;

    public int id;
    public string name = "", aniName = "";
    public float[] offsetXY = [], values = [], checkArr = [];

    /// <summary>Seconds in all, and between applications.</summary>
    public float time, interval;

    public int buffTypeId, clearType;
    public BuffType buffType;
    public CharacterPropType propType;

    /// <summary>A character holds one buff of each group.</summary>
    public int groupId;

    /// <summary>Each row begins with a buff that follows this one.</summary>
    public int[][] disappearBuffList = [];

    public bool forbidAttack, isDoOnce;

    public int GetKey() => id;

    public void CreateByString(string content)
    {
        var row = new Columns(content, required: 13);
        id = row.Int(0);
        name = row.Text(1);
        aniName = row.Text(2);
        offsetXY = row.Floats(3);
        time = row.Float(4) is >= 0 and var seconds ? seconds : Endless;
        interval = row.Float(5);
        buffTypeId = row.Int(6);
        clearType = row.Int(7);
        values = row.Floats(8);
        groupId = row.Int(9);
        checkArr = row.Floats(10);
        disappearBuffList = row.IntTable(11);
        forbidAttack = row.Bool(12);

        buffType = (BuffType)buffTypeId;
        isDoOnce = interval == 0;
        propType = (CharacterPropType)(int)values.FirstOrDefault();
    }
}
