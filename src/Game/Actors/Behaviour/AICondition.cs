namespace Brackenvole.Actors.Behaviour;

/// <summary>A rule's condition: its code, most runs, parameters and weight.</summary>
sealed class AICondition(int[] numbers)
{
    public int len => numbers.Length;

    /// <summary>Conditions of the same numbers share a key, and so their run count.</summary>
    public string key { get; } = "$" + string.Join('$', numbers);

    /// <summary>How often one enemy may choose the rule.</summary>
    public int canExcuteNum => this[1] == 0 ? int.MaxValue : this[1];

    public int weight => numbers[^1];

    /// <summary>0 for a number that was left out.</summary>
    public int this[int position] => position < numbers.Length ? numbers[position] : 0;
}
