namespace Brackenvole.Battle;

// The caches from which every pickup comes, and the spills of coins.
sealed partial class NBGamePage
{
    public const int GEM_CACHE_SIZE = 512;

    const float Gem5Odds = 20, Gem5OddsWithCourage = 24, Gem10CourageFactor = 1.03f;
    const int SpillOdds = 8;

    /// <summary>Per cent, by the level of the coin upgrade.</summary>
    static readonly int[] Gem10Odds = [0, 11, 16, 20, 23, 25];

    readonly List<NBLoot> _gemCacheList = [];
    readonly Dictionary<(NBLootType Type, int Hero), NBLoot> _lootCache = [];
    int _gemCacheIndex;

    /// <summary>The next coin pickup of the ring, even if it still lies on the map.</summary>
    public NBLoot GetCachedGem()
    {
        var gem = _gemCacheList[_gemCacheIndex];
        gem.Reset();
        _gemCacheIndex = (_gemCacheIndex + 1) % GEM_CACHE_SIZE;
        return gem;
    }

    /// <summary>The one pickup of a kind; for a ghost, the one of hero <paramref name="amt"/>.</summary>
    public NBLoot? GetCachedLoot(NBLootType type, int amt = 0)
    {
        var loot = _lootCache.GetValueOrDefault((type, type == NBLootType.PupGhost ? amt : 0));
        loot?.Reset();
        return loot;
    }

    public void RemoveGhost(int hero) => _lootCache.GetValueOrDefault((NBLootType.PupGhost, hero))?.Detach();

    /// <summary>Builds the coin pickups again for the upgrade levels stored now.</summary>
    public void ClearGemCache() => CreateGemCache();

    public void SpawnChestGems()
    {
        foreach (var box in _map.spawnList) SpawnGemOnRect(box.box);
    }

    public void SpawnBossChestGems()
    {
        foreach (var box in _map.bossSpawnList) SpawnGemOnRect(box.box);
    }

    /// <param name="rectSpawnBox">In the map file's coordinates.</param>
    public void SpawnGemOnRect(Box rectSpawnBox)
    {
        var odds = SpillOdds - NBGameMain.GetUpgradeLevel(UpgradeKey.Gold);
        for (var column = 0; column < rectSpawnBox.Width; column += CharacterConfig.CharSpacing)
        {
            for (var row = 0; row < rectSpawnBox.Height; row += CharacterConfig.CharSpacing)
            {
                if (Dice.Range(0, odds) != 0) continue;
                var gem = GetCachedGem();
                gem.Position = new Vector2(rectSpawnBox.X + column, -rectSpawnBox.Y - row);
                if (_map.TestCollisions(gem.collRect) is null) _map.AddLoot(gem);
                else gem.Detach();
            }
        }
    }

    void CreateGemCache()
    {
        _gemCacheList.Clear();
        _gemCacheIndex = 0;
        var (level, courage) = (NBGameMain.GetUpgradeLevel(UpgradeKey.Gold), PlayerData.IsRewardCourage);
        var hasGem5 = NBGameMain.GetUpgradeLevel(UpgradeKey.DoubleGem) > 0;
        var gem5Odds = level < 1 && courage ? Gem5OddsWithCourage : Gem5Odds;
        for (var i = 0; i < GEM_CACHE_SIZE; i++)
        {
            var type = NBLootType.Gem1;
            if (hasGem5 && Dice.Range(0f, 100f) <= gem5Odds) type = NBLootType.Gem5;
            if (level > 0 && Dice.Range(0f, 100f) <= Gem10Odds[level] * (courage ? Gem10CourageFactor : 1)) type = NBLootType.Gem10;
            _gemCacheList.Add(new NBLoot(type, 0));
        }
    }

    void CreateLootCache()
    {
        foreach (var type in Enum.GetValues<NBLootType>().Where(type => type > NBLootType.Gem10))
        {
            var heroes = type == NBLootType.PupGhost ? Enumerable.Range(1, NBGameDefine.MaxHeroCount) : [0];
            foreach (var hero in heroes) _lootCache[(type, hero)] = new NBLoot(type, hero);
        }
    }
}
