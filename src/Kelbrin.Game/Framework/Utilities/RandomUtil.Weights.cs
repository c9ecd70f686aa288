/*
 * Draw picks an index by weight, and the public methods turn it into an index, a weight, a ratio
 * or an item. GetSuitData picks a tier by threshold instead, and the longest overloads chain the
 * two: the condition selects a tier, the tier supplies the weights, and the drawn index selects
 * the ratio. Weights and ratios are therefore matched by position. The name affects only the log.
 */
namespace Master;

// A draw that is given a name writes its steps to the log under that name.
public static partial class RandomUtil
{
    public delegate int Weight<in T>(T item);

    public delegate double WeightD<in T>(T item);

    public delegate int[] WeightArray<in T>(T item);

    /// <summary>An index, each as likely as its weight says; 0 when there is no weight at all.</summary>
    public static int RandomWeightIndex(int[] weights, string? name = null)
    {
        if (Draw(weights, name) is not var (drawn, index))
            return 0;
        // Needed for the log alone: the running total at which the drawn number was reached.
        int reached = weights.Take(index + 1).Sum();
        Trace(name, $"randomKey:{drawn}, totalKey:{reached},weightArray:{string.Join(",", weights)},index:{index}");
        return index;
    }

    /// <summary>The drawn weight itself.</summary>
    public static int RandomWeightValue(int[] weights, string? name = null) => weights[RandomWeightIndex(weights, name)];

    /// <summary>
    /// There must be a ratio for each weight. When the weights add up to nothing the index is 0, so
    /// the first ratio is returned.
    /// </summary>
    public static int GetRandomByWeight(int[] weights, int[] ratios, string? name = null)
    {
        int index = RandomWeightIndex(weights, name);
        Trace(name, $"target:{ratios[index]}--ratioArray:{string.Join(",", ratios)}--index:{index}");
        return ratios[index];
    }

    public static double GetRandomByWeight(int[] weights, double[] ratios, string? name = null)
    {
        double ratio = ratios[RandomWeightIndex(weights, name)];
        Trace(name, $"target:{ratio}");
        return ratio;
    }

    public static T? GetRandomByWeight<T>(IReadOnlyList<T> items, Weight<T> weight, string? name = null)
    {
        // The weights are read once, so the draw and the log see the same numbers. Without a
        // positive sum the result is the type's default, not the first item.
        int[] weights = [.. items.Select(weight.Invoke)];
        if (Draw(weights, name) is not var (drawn, index))
            return default;
        Trace(name, $"randomKey:{drawn}, totalKey:{weights.Sum()}");
        return items[index];
    }

    /// <summary>The last tier whose threshold the condition has reached, or else the first.</summary>
    public static T GetSuitData<T>(IReadOnlyList<T> tiers, WeightD<T> threshold, double condition, string? name = null)
    {
        // The last match wins, so thresholds should ascend: with 0, 10 and 20, a condition of 15
        // gives the second tier. The fallback is read even when a tier matches, so the list must
        // not be empty.
        var tier = tiers.LastOrDefault(item => condition >= threshold(item), tiers[0]);
        Trace(name, $"condition:{condition}--result:{tier}");
        return tier;
    }

    /// <summary>
    /// The cast leads to the overload above; a double holds every int exactly.
    /// </summary>
    public static T GetSuitData<T>(IReadOnlyList<T> tiers, Weight<T> threshold, int condition, string? name = null) =>
        GetSuitData(tiers, item => threshold(item), (double)condition, name);

    public static int GetRandomByWeight<T>(
        T[] tiers, Weight<T> threshold, WeightArray<T> weights, int[] ratios, int condition, string? name = null) =>
        GetRandomByWeight(weights(GetSuitData(tiers, threshold, condition, name)), ratios, name);

    public static double GetRandomByWeight<T>(
        T[] tiers, Weight<T> threshold, WeightArray<T> weights, double[] ratios, int condition, string? name = null) =>
        GetRandomByWeight(weights(GetSuitData(tiers, threshold, condition, name)), ratios, name);

    public static int GetRandomByWeight<T>(
        T[] tiers, WeightD<T> threshold, WeightArray<T> weights, int[] ratios, double condition, string? name = null) =>
        GetRandomByWeight(weights(GetSuitData(tiers, threshold, condition, name)), ratios, name);

    public static double GetRandomByWeight<T>(
        T[] tiers, WeightD<T> threshold, WeightArray<T> weights, double[] ratios, double condition, string? name = null) =>
        GetRandomByWeight(weights(GetSuitData(tiers, threshold, condition, name)), ratios, name);

    private static (int Drawn, int Index)? Draw(int[] weights, string? name)
    {
        // Sum throws an OverflowException when the total exceeds an int.
        int sum = weights.Sum();
        if (sum <= 0)
        {
            Trace(name, $"totalKey:{sum}");
            return null;
        }
        int drawn = FromTo(1, sum), total = 0;
        // The lambda adds up the weights from the front until they reach the drawn number. With
        // weights 2, 3 and 5, a draw of 4 passes the total 2 and stops at 5, giving index 1. Among
        // weights that are not negative, a zero is never picked, as it leaves the total unchanged.
        return (drawn, Array.FindIndex(weights, weight => (total += weight) >= drawn));
    }

    /// <summary>
    /// The template is filled in only once logging is known to be on, and in the invariant culture.
    /// Its arguments, such as joined lists, have been computed by then.
    /// </summary>
    private static void Trace(string? name, FormattableString text)
    {
        if (name is not null && Util.IsLog)
            Log.Info(Util.ToLogMessage(name, FormattableString.Invariant(text)));
    }
}
