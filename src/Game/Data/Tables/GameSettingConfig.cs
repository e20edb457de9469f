/*
 * Fills static fields from the game_config resource, where a value is known by its line number
 * alone. InitGameSetting walks the setters in Lines, hands each the text of the line with the same
 * index, and then passes USE_WAV_OUT on to FLoader. A field keeps its initial value until a line
 * replaces it. NBGameConfig.ReloadConfig repeats the whole pass before it drops its tables.
 */
namespace Brackenvole.Data.Tables;

/// <summary>The game's switches and tuning numbers, each on a fixed line of its resource.</summary>
static class GameSettingConfig
{
    /// <summary>The tutorial battle's heroes are the types from 1 up to this.</summary>
    public const int NUM_TUTORIAL_GROUP = 1;

    const int DefaultMaxMobs = 21;

    public static bool IS_DEBUG;
    public static bool IS_OPEN_GOD_UTIL;
    public static bool USE_AI_MACHINE = true;
    public static int NUM_MOB_GROUP = 3;
    public static int CONCURRENCE_MAX_MOBS = DefaultMaxMobs;
    public static string DEFAULT_FONT = "font";
    public static bool USE_WAV_OUT;
    public static bool ENEMY_HEALTH_USE_CONFIG;
    public static bool HERO_ATTACK = true;
    public static bool SHOW_HERO_RECT;
    public static bool SHOW_ENERMY_RECT;
    public static bool SHOW_SKILL_RECT = true;
    public static bool DO_ENCRYPT;
    public static bool HIDE_NEW_GUIDE;
    public static int EXPEDITION_TIME_UNIT;

    /// <summary>
    /// A setter's position is its line number, counted from 0, so one may be added, removed or
    /// moved only together with its line. The setter at index 8 makes HERO_ATTACK true off the
    /// Windows player, whichever flag the line holds.
    /// </summary>
    static readonly Action<string>[] Lines =
    [
        value => IS_DEBUG = NHelper.ParseBool(value),
        value => IS_OPEN_GOD_UTIL = NHelper.ParseBool(value),
        value => USE_AI_MACHINE = NHelper.ParseBool(value),
        value => NUM_MOB_GROUP = NHelper.ParseInt(value),
        value => CONCURRENCE_MAX_MOBS = NHelper.ParseInt(value),
        value => DEFAULT_FONT = value.Trim(),
        value => USE_WAV_OUT = NHelper.ParseBool(value),
        value => ENEMY_HEALTH_USE_CONFIG = NHelper.ParseBool(value),
        value => HERO_ATTACK = NHelper.ParseBool(value) || !FLoader.IsWindowsPlayer,
        value => SHOW_HERO_RECT = NHelper.ParseBool(value),
        value => SHOW_ENERMY_RECT = NHelper.ParseBool(value),
        value => SHOW_SKILL_RECT = NHelper.ParseBool(value),
        value => DO_ENCRYPT = NHelper.ParseBool(value),
        value => HIDE_NEW_GUIDE = NHelper.ParseBool(value),
        value => EXPEDITION_TIME_UNIT = NHelper.ParseInt(value),
    ];

    /// <summary>A line's value is its text before the first "|". Without the resource the defaults stay.</summary>
    public static void InitGameSetting()
    {
        if (FLoader.GetConfigArr(ConfigName.GAME_CONFIG) is { } texts)
        {
            foreach (var (index, set) in Lines.Index())
            {
                // The exception for a missing line is thrown inside the callback, so it reaches
                // ConfigLine.Read with the path and index, just as a parse error does. A line
                // "30|mobs" yields "30".
                ConfigLine.Read(ConfigName.GAME_CONFIG, index, () =>
                    set(index < texts.Length ? texts[index].Split('|')[0] : throw new FormatException("The line is missing.")));
            }
        }
        FLoader.useOutAudio = USE_WAV_OUT;
        // Zero or a negative count falls back to 21.
        if (CONCURRENCE_MAX_MOBS <= 0) CONCURRENCE_MAX_MOBS = DefaultMaxMobs;
    }
}
