using System.Globalization;

namespace Brackenvole.Actors.Behaviour;

/// <summary>The behaviour rules of one enemy type.</summary>
sealed class AIData
{
    const int FieldCount = 6;

    /// <summary>Reads "type#speed#view x#view y#rules without a target#rules with one".</summary>
    /// <exception cref="FormatException">The text has too few fields, or one of the first four is not a number.</exception>
    public AIData(string record)
    {
        var fields = record.Split('#');
        if (fields.Length < FieldCount) throw new FormatException($"It has {fields.Length} of its {FieldCount} fields.");
        int Whole(int field) => int.Parse(fields[field], CultureInfo.InvariantCulture);

        (charactorId, speed, viewRangeX, viewRangeY) = (Whole(0), Whole(1), Whole(2), Whole(3));
        unFightStateList = GetStateListFromStr(fields[4]);
        fightStateList = GetStateListFromStr(fields[5]);
    }

    public int charactorId { get; }
    public int speed { get; }
    public int viewRangeX { get; }
    public int viewRangeY { get; }
    public List<AIState> unFightStateList { get; }
    public List<AIState> fightStateList { get; }

    public static List<AIState> GetStateListFromStr(string text) => [.. text.Split('|').Select(CreaterStateFromString)];

    public static AIState CreaterStateFromString(string text)
    {
        var parts = NHelper.ToIntTable(text);
        return new AIState(new AICondition(parts[0]), [.. parts.Skip(1)]);
    }
}

/// <summary>One rule: when it may be chosen, and what the enemy then does.</summary>
sealed record AIState(AICondition condition, AIEvent evt);
