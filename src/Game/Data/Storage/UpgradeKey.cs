/*
 * Gives each boost's upgrade level a fixed key in the preference store, which the constant's name
 * does not predict: Gold is kept under "jinbi".
 */
namespace Brackenvole.Data.Storage;

/// <summary>The preference keys of the boosts' upgrade levels.</summary>
static class UpgradeKey
{
    public const string Gold = "jinbi";
    public const string Resurgence = "fuhuoyaoshui";
    public const string Vitality = "tili";
    public const string Chest = "baoxiang";
    public const string Health = "jitui";
    public const string Attack = "shuangjian";
    public const string Magnet = "citie";
    public const string Bomb = "zhadan";
    public const string Shield = "kuijia";
    public const string Freeze = "bingjing";
    public const string DoubleGem = "2gem_1";
    /// <summary>
    /// A different entry from PrefKey.MusicMuted, which has the key "NBSoundManager_IsMusicMuted".
    /// </summary>
    public const string Music = "music";
    public const string Effects = "sfx";
}
