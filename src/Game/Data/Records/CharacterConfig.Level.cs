namespace Brackenvole.Data.Records;

// The values that grow with a hero's level. They are 0 until GetCharacterConfig has handed the record out.
partial class CharacterConfig
{
    public int level, starLevel;
    public float health, damage, armor, cooldown, critRate, bulletspeed;

    /// <summary>In map units, when facing up.</summary>
    public Box attackRange;

    Growing _health, _damage, _armor, _cooldown, _critRate, _bulletSpeed;
    Box _rangeBase, _rangeGrowth;

    /// <summary>The shared record, with its values brought up to the hero's present level.</summary>
    public static CharacterConfig? GetCharacterConfig(int key)
    {
        if (NBGameConfig.instance.GetConfig<CharacterConfig>(key) is not { } record) return null;
        record.SetLevel(IsHero(key) ? PlayerData.GetLevelForHero(record.cid) : 1);
        record.starLevel = PlayerData.GetHeroStarLevel(record.cid);
        return record;
    }

    void ReadGrowth(Columns row)
    {
        _health = new Growing(row.Float(12), row.Float(18));
        _damage = new Growing(row.Float(13), row.Float(19));
        _armor = new Growing(row.Float(14), row.Float(20));
        _cooldown = new Growing(row.Float(16), -row.Float(21));
        _critRate = new Growing(row.Float(17), row.Float(22));
        _bulletSpeed = new Growing(row.Float(34), row.Float(24));
        _rangeBase = row.Cells(9);
        _rangeGrowth = row.Cells(23);
    }

    public void SetLevel(int newLevel)
    {
        level = newLevel;
        float gained = level - 1;
        health = _health.After(gained);
        damage = _damage.After(gained);
        armor = _armor.After(gained);
        cooldown = _cooldown.After(gained);
        critRate = _critRate.After(gained);
        bulletspeed = _bulletSpeed.After(gained);

        // The corner moves once; only the size grows with each level.
        attackRange = new Box(
            _rangeBase.X + _rangeGrowth.X, _rangeBase.Y + _rangeGrowth.Y,
            _rangeBase.Width + _rangeGrowth.Width * gained, _rangeBase.Height + _rangeGrowth.Height * gained);
    }

    /// <summary>A value that rises with the character's level.</summary>
    readonly record struct Growing(float Base, float PerLevel)
    {
        public float After(float levels) => Base + PerLevel * levels;
    }
}
