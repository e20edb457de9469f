namespace Brackenvole.Data.Records;

/// <summary>A skill at one skill level.</summary>
sealed class SkillConfig : IConfigItem
{
    public int id;
    public string mark = "", name = "", desc = "", icon = "", actSound = "", warningSound = "";
    public float level;
    public SkillUseType type;
    public SkillActionType actionType;

    /// <summary>Seconds.</summary>
    public float cooldown, warningDuration;

    public int warningAni;
    public float[] paramArr = [];

    /// <summary>The keys of the effects it creates.</summary>
    public int[] skillItemid = [];

    /// <summary>Rows of a buff and its chance in percent.</summary>
    public int[][] selfBuffList = [];

    /// <summary>The buffs go to the caster's whole chain.</summary>
    public bool isTargetGroup;

    public int[][] consume = [];

    /// <summary>A screen shake and its delay.</summary>
    public int[] shake = [];

    public int GetKey() => id;

    public void CreateByString(string content)
    {
        var row = new Columns(content, required: 19);
        id = row.Int(0);
        mark = row.Text(1);
        name = row.Text(2);
        desc = row.Text(3);
        level = row.Int(4);
        type = (SkillUseType)row.Int(5);
        actionType = (SkillActionType)row.Int(6);
        cooldown = row.Float(7);
        paramArr = row.Floats(8);
        skillItemid = row.Ints(9);
        selfBuffList = row.IntTable(10);
        isTargetGroup = row.Bool(11);
        consume = row.IntTable(12);
        shake = row.Ints(13);
        icon = row.Text(14);
        actSound = row.Text(15);
        warningAni = row.Int(16);
        warningDuration = row.Float(17);
        warningSound = row.Text(18);
    }
}
