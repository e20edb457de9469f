/*
 * Turns the text resources into dictionaries of records, one per record type, keyed by GetKey. A
 * lookup through GetConfig or GetAllConfig finds the table in _tables or has InitConfig build it
 * from the paths in Files, with a record for each non-blank line. InitAllConfig does that work
 * ahead of use, and ReloadConfig drops four tables first so that they are read afresh. Whoever
 * holds a record from before a reload keeps the old object.
 */
using System.Collections.Frozen;

namespace Brackenvole.Data.Tables;

/// <summary>The design tables: one for each record type, in file order, loaded at first use.</summary>
sealed class NBGameConfig
{
    /// <summary>
    /// Paths are read in the order given, and the first record with a key wins, so a character
    /// beats a monster of the same key. A record type without an entry here makes InitConfig throw.
    /// </summary>
    public static readonly FrozenDictionary<Type, string[]> Files = new Dictionary<Type, string[]>
    {
        [typeof(BuffConfig)] = [ConfigName.PROP_BUFF],
        [typeof(PassConfig)] = [ConfigName.PASS_CONFIG],
        [typeof(CharacterConfig)] = [ConfigName.CHARACTER, ConfigName.MONSTER],
        [typeof(SkillConfig)] = [ConfigName.SKILL_CONFIG],
        [typeof(AircraftConfig)] = [ConfigName.AIRCRAFT_CONFIG],
        [typeof(NBGoodsConfig)] = [ConfigName.GOODS_CONFIG],
        [typeof(AvatarConfig)] = [ConfigName.AVATAR_CONFIG],
        [typeof(AchieveConfig)] = [ConfigName.ACHIEVE_CONFIG],
        [typeof(ShopConfig)] = [ConfigName.SHOP_CONFIG],
        [typeof(NewguideConfig)] = [ConfigName.NEW_GUIDE],
        [typeof(CharacterAtlasConfig)] = [ConfigName.ATLAS_CONFIG],
        [typeof(PassParamConfig)] = [ConfigName.PASS_PARAM_CONFIG],
    }.ToFrozenDictionary();

    /// <summary>
    /// The value under typeof(T) is a Dictionary&lt;int, T&gt;, which the cast in GetAllConfig
    /// relies on.
    /// </summary>
    readonly Dictionary<Type, object> _tables = [];

    public static NBGameConfig instance { get; private set; } = new();

    /// <summary>The records of the monster file, in its order.</summary>
    public List<CharacterConfig> allMonster { get; private set; } = [];

    public T? GetConfig<T>(int key) where T : class, IConfigItem, new() =>
        GetAllConfig<T>().TryGetValue(key, out var record) ? record : null;

    public Dictionary<int, T> GetAllConfig<T>() where T : class, IConfigItem, new() =>
        _tables.TryGetValue(typeof(T), out var table) ? (Dictionary<int, T>)table : InitConfig<T>();

    /// <summary>
    /// Tables already in _tables are left alone, so a reload reads again only what was cleared.
    /// CharacterAtlasConfig is not listed and loads at its first lookup.
    /// </summary>
    public void InitAllConfig()
    {
        GetAllConfig<PassParamConfig>();
        GetAllConfig<CharacterConfig>();
        GetAllConfig<BuffConfig>();
        GetAllConfig<PassConfig>();
        GetAllConfig<SkillConfig>();
        GetAllConfig<AircraftConfig>();
        GetAllConfig<NBGoodsConfig>();
        GetAllConfig<AvatarConfig>();
        GetAllConfig<AchieveConfig>();
        GetAllConfig<ShopConfig>();
        GetAllConfig<NewguideConfig>();
    }

    /// <summary>Reads the settings and the battle's tables again.</summary>
    public void ReloadConfig()
    {
        GameSettingConfig.InitGameSetting();
        ClearNeedReloadConfig();
        InitAllConfig();
    }

    public void ClearNeedReloadConfig()
    {
        ClearOneConfig<BuffConfig>();
        ClearOneConfig<SkillConfig>();
        ClearOneConfig<AircraftConfig>();
        ClearOneConfig<CharacterConfig>();
    }

    public void ClearOneConfig<T>() where T : IConfigItem => _tables.Remove(typeof(T));

    Dictionary<int, T> InitConfig<T>() where T : class, IConfigItem, new()
    {
        var table = new Dictionary<int, T>();
        foreach (var path in Files[typeof(T)])
        {
            var added = AddRecords(table, path);
            // Takes the added records only: a monster whose key the character file already used is
            // missing from allMonster too.
            if (path == ConfigName.MONSTER) allMonster = [.. added.Cast<CharacterConfig>()];
        }
        _tables[typeof(T)] = table;
        return table;
    }

    static List<T> AddRecords<T>(Dictionary<int, T> table, string path) where T : IConfigItem, new()
    {
        List<T> added = [];
        foreach (var (index, line) in (FLoader.GetConfigArr(path) ?? []).Index())
        {
            // Index() has already counted the blank line, so reported numbers match the resource's
            // lines, counted from 0.
            if (string.IsNullOrWhiteSpace(line)) continue;
            var record = new T();
            ConfigLine.Read(path, index, () => record.CreateByString(line.Trim()));
            if (table.TryAdd(record.GetKey(), record)) added.Add(record);
            else Log.Error(FormattableString.Invariant($"[{typeof(T).Name}]配置表key重复：{record.GetKey()},第{index}行"));
        }
        return added;
    }
}
