/*
 * Builds one line of a design table as text, with a default for each column that a test does not
 * care about. A factory picks the table, its column list and the key, and the private constructor
 * parses that list into an ordered dictionary. With then overwrites single cells and returns the
 * same row, so calls can be chained. ToString joins the cells by position, so the order of names
 * in each column constant is the format itself.
 */
using System.Globalization;
using Brackenvole.Data.Records;
using Brackenvole.Data.Tables;

namespace Brackenvole.Playtest.Fixtures;

/// <summary>
/// One line of a design table for a test, plain until columns are set by name: <c>Row.Monster(7).With("health", 50).With("isBoss", 1)</c>.
/// </summary>
sealed class Row
{
    // Each column's name, and after "=" its value unless it is empty.
    const string CharacterColumns =
        "id cid star=0 replaceId=0 isBoss=0 name=Fixture gender=1 camp=1 attackSoundName attackRange=-0.5,0,1,2 "
        + "offset=0,-14,1,-4 skillId health=100 damage=10 armor=0 speed=2 cooldown=1 critRate=0 hpGrowth attackGrowth armorGrowth "
        + "cooldownGrowth critRateGrowth attackRangeGrowth=0,0,0,0 bulletSpeedGrowth movetype=1 attacktype=1 attackaffect=0 "
        + "attackanchory=0.5 hitEnemyNoDisappear bulletMutilAngle attackDelayFrame bulletanchorxy=0.5,0.5 bullettype "
        + "bulletspeed=6 bulletrotation bulletradius animateon animatecopies healonhit flags=0,0,0,0 isGunMu lvl1 lvl2 lvl3 desc "
        + "bossTalk";

    /// <summary>
    /// Only spaces and "=" divide the list, so commas stay inside a value: chest1 starts as
    /// "2,100".
    /// </summary>
    const string LevelColumns =
        "Index Name=Fixture Chapter SectionId chapterName IconName MapName TotalMobs=5 StartMobs=1 MobSpawnRate=2 StartStoryId "
        + "OverStoryId bossIdList MapImage UnlockHeroes chest1=2,100 chest2=2,200 chest3=1,5 MapMusic=chapter1";

    const string TierColumns = "id hitEnemyDamageParam=1 expParam=1 dropHeroParam=50 enemyHpParam=1 enemyAttackParam=1 dropGemParam=100";

    const string SkillColumns =
        "id mark name=Fixture desc level=1 type actionType cooldown=5 paramArr skillItemid selfBuffList isTargetGroup consume "
        + "shake icon actSound warningAni warningDuration warningSound";

    const string AircraftColumns =
        "id mark name offsetXY=0,0 effectScale=1 hitTestRange=-1,-1,2,2 attackType=1 targetType=1 selfBuffList targetBuffList "
        + "disappearMode=1 isTargetGroup duration=1,0 interval=0.5 dalayAction speed=0,0 hangLockRotate=0,0 autoTrack "
        + "damageValue=10,0 aniName aniFrameRate=0.05 hitCountLimit=99 noJudge startPosRotation";

    const string BuffColumns =
        "id name aniName offsetXY=0,0 time=1 interval buffType clearType values groupId checkArr disappearBuffList forbidAttack";
    const string GoodsColumns = "index name=Fixture spriteName atlasIndex=6 isPack packContents goodsType=1 param";
    const string OfferColumns = "index iapIndex name=Fixture desc goodsType=1 id_count=1,10 realPrice=1 oldPrice off icon vipExp tdorder";
    const string AvatarColumns = "Key HeroId HeroName=zhaoyun HeroFace=normal CnName OffsetX OffsetY ScaleX atlasIndex=8";

    const string AchievementColumns =
        "Sn Name=Fixture Desc Cmd Args Progress=1 Point listReward=2,100 Group preAchieveSn nextAchieveSn needBroadcast "
        + "medalSpritName needResetPerday startRoomLevel endRoomLevel";

    /// <summary>
    /// Keeps the order in which columns were added. Overwriting a value leaves its column in place.
    /// </summary>
    readonly OrderedDictionary<string, string> _columns = [];

    /// <summary>
    /// A column without "=" splits into one piece, so its value falls back to empty text. A name
    /// listed twice makes Add throw.
    /// </summary>
    Row(string table, string columns, int key)
    {
        Table = table;
        foreach (var column in columns.Split(' ').Select(text => text.Split('=')))
            _columns.Add(column[0], column.ElementAtOrDefault(1) ?? "");
        // The key is the first column, whatever its name: "id", "Index", "Key" or "Sn". Every
        // column list must therefore begin with it.
        With(_columns.GetAt(0).Key, key);
    }

    /// <summary>The table's resource path.</summary>
    public string Table { get; }

    /// <summary>
    /// Each hero takes four keys in a row, one for each star count from 0 to 3: hero 1 has 1 to 4,
    /// and hero 2 with 3 stars gets 2 * 4 - 3 + 3 = 8. More stars would run into the next hero's
    /// keys.
    /// </summary>
    public static Row Hero(int type, int stars = 0) =>
        new Row(ConfigName.CHARACTER, CharacterColumns, type * 4 - 3 + stars).With("cid", type).With("star", stars).With("movetype", 0);

    /// <summary>
    /// Shares the heroes' columns but keeps their default movetype of 1, which Hero sets to 0. The
    /// cell "cid" holds the bare type, while the key is offset by FirstMonsterKey.
    /// </summary>
    public static Row Monster(int type) =>
        new Row(ConfigName.MONSTER, CharacterColumns, CharacterConfig.FirstMonsterKey + type).With("cid", type);

    /// <param name="level">From 1, through all chapters.</param>
    public static Row Level(int level, string map) =>
        new Row(ConfigName.PASS_CONFIG, LevelColumns, level)
            .With("Chapter", (level - 1) / 10).With("SectionId", (level - 1) % 10).With("MapName", map);

    public static Row Tier(int tier) => new(ConfigName.PASS_PARAM_CONFIG, TierColumns, tier);

    public static Row Skill(int id) => new(ConfigName.SKILL_CONFIG, SkillColumns, id);

    public static Row Aircraft(int id) => new(ConfigName.AIRCRAFT_CONFIG, AircraftColumns, id);

    /// <summary>
    /// Each buff gets a group of its own unless a test sets groupId to put several together.
    /// </summary>
    public static Row Buff(int id) => new Row(ConfigName.PROP_BUFF, BuffColumns, id).With("groupId", id);

    public static Row Goods(int id) => new(ConfigName.GOODS_CONFIG, GoodsColumns, id);

    public static Row Offer(int index) => new Row(ConfigName.SHOP_CONFIG, OfferColumns, index).With("iapIndex", index);

    public static Row Avatar(int key, int hero) => new Row(ConfigName.AVATAR_CONFIG, AvatarColumns, key).With("HeroId", hero);

    public static Row Achievement(int sn) => new(ConfigName.ACHIEVE_CONFIG, AchievementColumns, sn);

    /// <param name="value">A number, a flag, a member of an enumeration, or the column's text as it stands.</param>
    public Row With(string column, object value)
    {
        // A misspelt name fails here instead of adding a cell at the end of the line. Case counts:
        // levels have "Index", goods "index".
        if (!_columns.ContainsKey(column))
            throw new ArgumentException($"{Table} has no \"{column}\", only {string.Join(", ", _columns.Keys)}.");
        // Flags and enumeration members are written as their numbers, so true becomes "1". The
        // invariant culture keeps 0.5 from turning into "0,5" on some machines.
        _columns[column] = Convert.ToString(value is Enum or bool ? Convert.ToInt32(value) : value, CultureInfo.InvariantCulture)!;
        return this;
    }

    /// <summary>
    /// Column names are not written, so empty cells must stay for the later ones to keep their
    /// positions.
    /// </summary>
    public override string ToString() => string.Join('|', _columns.Values);
}
