/*
 * Draws indices with a chance proportional to their weights, from the generator the caller passes,
 * so its state decides the result. getWeightList repeats the single draw of WeightPick, and the _R
 * and _NR methods choose whether an index may come up twice.
 */
namespace Brackenvole.App.Extras;

// Random picks in proportion to weights.
static partial class CommonTools
{
    const int NoPick = -1;

    /// <summary>An index, or −1 when no weight is above 0.</summary>
    public static int WeightPick(IList<int> weights, DORandom generator)
    {
        // If all weights are 0, the range 1 to 0 is empty and NextInt returns 1, which no weight
        // uses up, so the loop finds nothing.
        var left = generator.NextInt(1, weights.Sum());
        for (var i = 0; i < weights.Count; i++)
        {
            // Weights 2, 0, 3 with a draw of 3 leave 1, 1, then −2, which picks index 2; draws of
            // 1 and 2 pick index 0.
            left -= weights[i];
            if (left <= 0 && weights[i] != 0) return i;
        }
        Logger.LogWarn("No suitable weights are generated, return error index -1");
        return NoPick;
    }

    /// <summary>
    /// A failed pick gives the default, which for a number looks the same as a picked 0.
    /// </summary>
    public static T? WeightPick<T>(IList<T> items, IList<int> weights, DORandom generator) =>
        WeightPick(weights, generator) is not NoPick and var index ? items[index] : default;

    public static List<int>? WeightPick_R(IList<int> weights, int count, DORandom generator) =>
        getWeightList(generator, weights, count, true);

    /// <summary>
    /// Pass a copy of the weights if they are needed again.
    /// </summary>
    public static List<int>? WeightPick_NR(IList<int> weights, int count, DORandom generator) =>
        getWeightList(generator, weights, count, false);

    public static List<T> WeightPick_NR<T>(IList<T> items, IList<int> weights, int count, DORandom generator) =>
        [.. (WeightPick_NR(weights, count, generator) ?? []).Where(index => index != NoPick).Select(index => items[index])];

    /// <summary>Ends early, on a −1, when a pick fails. Without repeats it zeroes each picked weight in the caller's list.</summary>
    public static List<int>? getWeightList(DORandom generator, IList<int> weights, int count, bool canRepeat)
    {
        if (!canRepeat && count > weights.Count)
        {
            Logger.LogWarn(
                $"The number of unique weights obtained is wrong, and the number obtained is {count}，The number of data is{weights.Count}");
            return null;
        }
        if (count <= 0) return null;

        List<int> picks = [];
        // An empty list does not match the pattern, so the first pick runs. Weights 5, 0 with a
        // count of 2 and no repeats give 0, −1.
        while (picks.Count < count && picks is not [.., NoPick])
        {
            picks.Add(WeightPick(weights, generator));
            if (!canRepeat && picks[^1] != NoPick) weights[picks[^1]] = 0;
        }
        return picks;
    }
}
