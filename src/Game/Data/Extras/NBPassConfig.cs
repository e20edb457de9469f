namespace Brackenvole.Data.Extras;

/// <summary>A reader of the level table for an older layout of its columns.</summary>
sealed class NBPassConfig
{
    static NBPassConfig? s_instance;

    readonly Dictionary<int, NBPassConfigItem> _items = [];

    NBPassConfig()
    {
        foreach (var line in (FLoader.GetConfigArr(ConfigName.PASS_CONFIG) ?? []).Where(line => line.Contains('|')))
        {
            var item = new NBPassConfigItem(line.Replace("\r", ""));
            _items[item.Index] = item;
            Length++;
        }
    }

    /// <summary>The lines read; a later line replaces an earlier one with its index.</summary>
    public int Length { get; }

    public static NBPassConfig CreateInstance() => s_instance ??= new();

    public NBPassConfigItem getConfigItemByIndex(int index) => _items[index];
}
