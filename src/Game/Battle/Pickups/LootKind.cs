namespace Brackenvole.Battle.Pickups;

/// <summary>The kinds of pickup. The three "gems" are coins; the crystal pays a gem.</summary>
enum NBLootType
{
    None, Gem1, Gem5, Gem10, Crystal, ZhaocaiQuan, PupGhost, PupChest, PupFreeze, PupMagnet, PupAttack, PupShield, PupHealth, PupBomb,
}

/// <summary>How a kind of pickup looks and sounds, and what it pays.</summary>
/// <param name="Figure">The prefix of its frames; a ghost takes its hero's.</param>
/// <param name="CollectEffect">The prefix of the frames shown on whoever collects it.</param>
/// <param name="OutlastsFight">Whether it stays when the leader or the last enemy has died.</param>
sealed record LootKind(
    string Figure, string Sound, float FrameTime = 0.05f, string? CollectEffect = null,
    int Coins = 0, bool OutlastsFight = false, float Lifespan = 7)
{
    /// <summary>The puff of smoke in which a fighter comes or goes.</summary>
    public const string Poof = "poof";

    const float GemFrameTime = 1 / 15f;
    const int HealPerCoin = 3;

    // In the order of NBLootType.
    static readonly LootKind[] All =
    [
        new("", "powerup"),
        new("1gem_", SoundName.CoinPickup, GemFrameTime, "1gemhit_", Coins: 1, OutlastsFight: true),
        new("2gem_", "coin_pickup2", GemFrameTime, "2gemhit_", Coins: 5, OutlastsFight: true),
        new("3gem_", "coin_pickup3", GemFrameTime, "3gemhit_", Coins: 10, OutlastsFight: true),
        new("crystal_", SoundName.CrystalPickup, GemFrameTime, "crystalhit_", OutlastsFight: true),
        new("zhaocaiquan", SoundName.CrystalPickup),
        new("", "ghost_pickup", FrameTime: 0.25f, CollectEffect: Poof),
        Powerup("powerup_loot") with { OutlastsFight = true },
        Powerup("powerup_blizzard"),
        Powerup("powerup_magnet") with { OutlastsFight = true },
        Powerup("powerup_attack"),
        Powerup("powerup_shield"),
        Powerup("powerup_health"),
        Powerup(SoundName.Bomb) with { Lifespan = 12 },
    ];

    public int Heal => Coins * HealPerCoin;

    public static LootKind Of(NBLootType type) => All[(int)type];

    static LootKind Powerup(string name) => new(name, name);
}
