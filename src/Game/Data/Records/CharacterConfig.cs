using System.Globalization;

namespace Brackenvole.Data.Records;

/// <summary>A hero at one star level (key = type × 4 − 3 + stars), or a monster (key = type + 10000).</summary>
sealed partial class CharacterConfig : IConfigItem
{
    public const int FirstMonsterKey = 10000;

    /// <summary>Map units between the members of a chain.</summary>
    public const int CharSpacing = 32;

    /// <summary>The monster of which a chain holds at most one.</summary>
    public const int SPECIAL_MOB_ID = 101;

    /// <summary>Monsters that never follow in a chain.</summary>
    public static readonly int[] SPECIAL_MOB_LIST = [51, 52];

    public static readonly float[] OFFSET = [0, -1, 0.6f, 0];

    static Dictionary<string, float[]> heroSpecDatas = [];

    public int id, cid, star;

    /// <summary>0, or the key of the record whose look this one borrows.</summary>
    public int replaceId;

    /// <summary>The number in the names of its sprites and sounds.</summary>
    public int resourceId;

    public bool isBoss;

    /// <summary>A trap or log, which stands outside the level's total.</summary>
    public bool isGunMu;

    public string name = "", desc = "", bossTalk = "", attackSoundName = "";

    /// <summary>What each star upgrade brings.</summary>
    public string lvl1 = "", lvl2 = "", lvl3 = "";

    public CharacterGender gender;
    public CharacterCamp camp;

    /// <summary>The base attack range in grid cells: x, y, width, height.</summary>
    public float[] attackRangeBaseGezi = [];

    public float[] offset = [];

    /// <summary>The skill for each skill level.</summary>
    public int[] skillId = [];

    public float speed;
    public NBMovementType movetype;
    public NBAttackType attacktype;
    public NBAffectType attackaffect;
    public float attackanchory;
    public int attackDelayFrame;
    public NBBulletType bullettype;
    public float[] bulletMutilAngle = [], bulletanchorxy = [];
    public float bulletrotation, bulletradius;
    public bool hitEnemyNoDisappear, animateon, animatecopies, healonhit;
    public bool doNotMove, doNotBeAttacked, doNotApplyDamaged, doNotBeSkillHit;

    public static bool IsHero(int key) => key < FirstMonsterKey;

    /// <summary>The display offsets under "TYPE-STARS", with "1000" in front for a monster.</summary>
    public static float[] GetSpecForNewChar(string key) => heroSpecDatas.GetValueOrDefault(key, OFFSET);

    public static string GetCampChar(CharacterCamp camp) => Enum.GetName(camp) ?? "Undefined";

    public static string GetGenderChar(CharacterGender gender) => gender switch
    {
        CharacterGender.Girl => "Female",
        CharacterGender.Boy => "Male",
        CharacterGender.BoyAndGirl => "Undefined",
        _ => "Gender",
    };

    public int GetKey() => id;

    public void CreateByString(string content)
    {
        var row = new Columns(content, required: 47);
        id = row.Int(0);
        cid = row.Int(1);
        star = row.Int(2);
        replaceId = row.Int(3);
        isBoss = row.Bool(4);
        name = row.Text(5);
        gender = (CharacterGender)row.Int(6);
        camp = (CharacterCamp)row.Int(7);
        attackSoundName = row.Text(8);
        attackRangeBaseGezi = row.Floats(9);
        offset = row.Floats(10);
        skillId = row.Ints(11);
        speed = row.Float(15);
        movetype = (NBMovementType)row.Int(25);
        attacktype = (NBAttackType)row.Int(26);
        attackaffect = (NBAffectType)row.Int(27);
        attackanchory = row.Float(28);
        hitEnemyNoDisappear = row.Bool(29);
        bulletMutilAngle = row.Floats(30);
        attackDelayFrame = row.Int(31);
        bulletanchorxy = row.Floats(32);
        bullettype = (NBBulletType)row.Int(33);
        bulletrotation = row.Float(35);
        bulletradius = row.Float(36);
        animateon = row.Bool(37);
        animatecopies = row.Float(38) != 0;
        healonhit = row.Bool(39);
        var flags = row.Bools(40, required: 4);
        (doNotMove, doNotBeAttacked, doNotApplyDamaged, doNotBeSkillHit) = (flags[0], flags[1], flags[2], flags[3]);
        isGunMu = row.Bool(41);
        (lvl1, lvl2, lvl3) = (row.Text(42), row.Text(43), row.Text(44));
        desc = row.Text(45);
        bossTalk = row.Text(46);
        ReadGrowth(row);

        resourceId = replaceId == 0 ? cid : replaceId % FirstMonsterKey;
        heroSpecDatas.TryAdd(string.Create(CultureInfo.InvariantCulture, $"{(IsHero(id) ? "" : "1000")}{cid}-{star}"), offset);
    }
}
