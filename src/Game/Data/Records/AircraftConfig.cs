namespace Brackenvole.Data.Records;

/// <summary>A skill's effect: a timed, moving sprite that hits characters.</summary>
sealed class AircraftConfig : IConfigItem
{
    public int id;
    public string mark = "", name = "", aniName = "";
    public float effectScale, aniFrameRate;

    /// <summary>From the owner, in map units.</summary>
    public float[] offsetXY = [];

    public int[] startPosRotation = [];
    public float[] speed = [], damageValue = [];
    public Box hitTestRange;
    public SkillAttackType attackType;
    public SkillTargetType targetType;

    /// <summary>Rows of a buff and its chance in percent.</summary>
    public int[][] selfBuffList = [], targetBuffList = [];

    /// <summary>Seconds of the first phase, the second, and both.</summary>
    public float duration1, duration2, duration;

    /// <summary>Seconds between hit tests, and before the first.</summary>
    public float interval, dalayAction;

    public int hitCountLimit;

    /// <summary>It stays after a hit.</summary>
    public bool disappearMode;

    /// <summary>A hit reaches the victim's whole chain.</summary>
    public bool isTargetGroup;

    /// <summary>It stays on its owner.</summary>
    public bool isHang;

    /// <summary>It hits everyone, wherever they are.</summary>
    public bool noJudge;

    public bool isLockRotate, autoTrack, startOnSelf, isBottom;

    public int GetKey() => id;

    public void CreateByString(string content)
    {
        var row = new Columns(content, required: 24);
        id = row.Int(0);
        mark = row.Text(1);
        name = row.Text(2);
        offsetXY = row.Floats(3, Columns.CellSize);
        effectScale = row.Float(4) is > 0 and var scale ? scale : 1;
        hitTestRange = row.Cells(5);
        attackType = (SkillAttackType)row.Int(6);
        targetType = (SkillTargetType)row.Int(7);
        selfBuffList = row.IntTable(8);
        targetBuffList = row.IntTable(9);
        disappearMode = row.Bool(10);
        isTargetGroup = row.Bool(11);
        var phases = row.Floats(12, required: 2);
        (duration1, duration2, duration) = (phases[0], phases[1], phases[0] + phases[1]);
        interval = row.Float(13);
        dalayAction = row.Float(14);
        speed = row.Floats(15);
        var flags = row.Bools(16, required: 2);
        (isHang, isLockRotate) = (flags[0], flags[1]);
        autoTrack = row.Bool(17);
        damageValue = row.Floats(18);
        aniName = row.Text(19);
        aniFrameRate = row.Float(20);
        hitCountLimit = row.Int(21);
        noJudge = row.Bool(22);
        startPosRotation = row.Ints(23);

        startOnSelf = startPosRotation[0] == 0;
        isBottom = offsetXY is [_, _, > 0, ..];
    }
}
