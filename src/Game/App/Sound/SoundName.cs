/*
 * Each value is the last part of a resource path: NBSoundManager puts its prefix in front and
 * loads the result, so with the starting prefix Click is looked up as "Audio/ClickSound". Renaming
 * a constant is harmless, but changing its text changes which clip is asked for.
 */
namespace Brackenvole.App.Sound;

/// <summary>The clips that the game plays by a fixed name.</summary>
static class SoundName
{
    public const string Click = "ClickSound";
    public const string CrystalPickup = "crystal_pickup";
    public const string CoinPickup = "coin_pickup1";
    public const string GemGain = "baoshishengyin";
    public const string CoinGain = "jinbishengyin";
    public const string HeroKill = "hero_kill";
    public const string EnemyKill = "enemy_kill";
    public const string FrozenEnemyKill = "enemy_kill_ice";
    public const string EnemySpawn = "enemy_spawn";
    public const string RoomComplete = "room_complete";
    public const string GameOver = "game_over";
    public const string MissionEnd = "mission_end";
    public const string Bomb = "powerup_bomb";
    public const string HeroUnlock = "hero_unlock";
    public const string Spin = "spin";
    public const string MenuMusic = "main";
    public const string IntroMusic = "b1";
}
