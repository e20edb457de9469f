namespace Brackenvole.Battle;

/// <summary>The keys of the dictionary from which a battle page is built.</summary>
static class BattleArgs
{
    /// <summary>Present for an arena battle.</summary>
    public const string GuildMode = "guildmode";

    /// <summary>Present to rebuild a page of the type already shown.</summary>
    public const string Reload = "reload";

    public const string Level = "passconfig", Map = "map", MapImage = "mapimage";
    public const string StartMobs = "startmobs", MobsToSpawn = "mobstospawn", MobSpawnRate = "mobspawnrate";
}
