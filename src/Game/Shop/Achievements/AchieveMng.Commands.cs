/*
 * Links a goal's command to the event that reports it and to the way its values are counted. Game
 * code calls Report, which sends an event carrying a value and a condition; the goals listening
 * under that name receive it and ask getAchieveMod how to apply it. A new command needs its event
 * name in one of the two sets, or its goals cannot count.
 */
using System.Collections.Frozen;
using static Brackenvole.App.Events.UIEvent;

namespace Brackenvole.Shop.Achievements;

// The events that report progress, and how each is counted.
partial class AchieveMng
{
    /// <summary>The parameters of a progress event.</summary>
    public const string ValueType = "valueType", Value = "value", Condition = "condition";

    /// <summary>What <see cref="ValueType"/> may say.</summary>
    public const string IntValue = "int", ListValue = "List";

    /// <summary>The counting modes. No command is counted by the last.</summary>
    public const string COUNT_MAX = "COUNT_MAX", COUNT_ACCUMULATION = "COUNT_ACCUMULATION", COUNT_BETTER = "COUNT_BETTER";

    static readonly FrozenSet<string> CountedByMaximum =
    [
        ACHIEVE_BETTER_RANK_PERSON, ACHIEVE_COUNT_COLLECT_NUM, ACHIEVE_COUNT_KILL_NUM, ACHIEVE_OP_CHALLENGE, ACHIEVE_CAL_UNLOCK_HERO,
        ACHIEVE_COUNT_MAX_LEVEL, ACHIEVE_CAL_VIP_LEVEL,
    ];

    static readonly FrozenSet<string> CountedBySum =
    [
        ACHIEVE_CAL_ARENA_TIME, ACHIEVE_CAL_BUY_OBJECT, ACHIEVE_CAL_KILL_THE_ENEMY, ACHIEVE_CAL_PASS_TIME, ACHIEVE_OP_HERO_LEADER,
        ACHIEVE_OP_REWARD_DINNER, ACHIEVE_OP_REWARD_LUNCH, ACHIEVE_CAL_BUY_BUFF, ACHIEVE_OP_FIRST_CHARGE, ACHIEVE_CAL_LEVELUP_BUFF,
        ACHIEVE_CAL_LEVELUP_FULL_BUFF, ACHIEVE_CAL_STAR3_HERO, ACHIEVE_CAL_STARLEVEL_HERO, ACHIEVE_CAL_SKLLLEVEL, ACHIEVE_CAL_INVITE,
        ACHIEVE_DEFEAT_BOSS, ACHIEVE_CAL_RESUME, ACHIEVE_CAL_ACHIEVE_POINT, ACHIEVE_OP_SHARE, ACHIEVE_CAL_EXPEDITION,
    ];

    /// <summary>
    /// One instance per mode serves all goals, which works because the modes hold no state: the
    /// count lives in the AchieveRunInfo passed to them.
    /// </summary>
    static readonly IReadOnlyDictionary<string, IAchieveMod> dicModMap = new Dictionary<string, IAchieveMod>
    {
        [COUNT_MAX] = new AchieveModCountMax(),
        [COUNT_ACCUMULATION] = new AchieveModCountAccumulation(),
    };

    /// <summary>
    /// The invariant upper case keeps the name independent of the system's language. A command
    /// "cal_invite" becomes "ACHIEVE_CAL_INVITE".
    /// </summary>
    public static string EventOf(string command) => "ACHIEVE_" + command.ToUpperInvariant();

    /// <summary>
    /// Building the goals does not call this, so a row with an unlisted command throws only when
    /// progress is applied to it, not at start-up.
    /// </summary>
    public static IAchieveMod getAchieveMod(string command) => EventOf(command) switch
    {
        var name when CountedByMaximum.Contains(name) => dicModMap[COUNT_MAX],
        var name when CountedBySum.Contains(name) => dicModMap[COUNT_ACCUMULATION],
        _ => throw new InvalidOperationException("该成就模板未定义"),
    };

    /// <summary>Reports progress under one of the "ACHIEVE_" events. Nothing is counted before the module exists.</summary>
    public static void Report(string eventName, int value, int condition = 0) =>
        Instance?.dispatchEvent(eventName, new() { [ValueType] = IntValue, [Value] = value, [Condition] = condition });

    /// <summary>
    /// The goals cast what they read: under "int" both value and condition must be boxed ints, and
    /// under "List" the value must be a sequence of ints, or the cast throws.
    /// </summary>
    public void dispatchEvent(string eventName, Dictionary<string, object?> values) => Util.SendEventWithMutiParam(this, eventName, values);
}
