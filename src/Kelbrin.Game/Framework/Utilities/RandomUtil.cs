namespace Master;

/// <summary>Draws by chance, by range and from lists.</summary>
public static partial class RandomUtil
{
    private const int Million = 1_000_000, TenThousand = 10_000;

    /// <summary>1 or -1.</summary>
    public static int sign => Range(0, 2) == 0 ? 1 : -1;

    public static float value => Rng.Rules.Value;

    public static bool IsInChance(double chance) => chance >= 1 || (chance > 0 && Range(0, Million) < (int)(chance * Million));

    /// <summary>From min up to, but not including, max.</summary>
    public static int Range(int min, int max) => Rng.Rules.Range(min, max);

    /// <summary>Both bounds included.</summary>
    public static int FromTo(int min, int max) => Range(min, max + 1);

    public static float FromTo(float min, float max) => Rng.Rules.Range(min, max);

    public static T RandomAorB<T>(T a, T b) => sign == 1 ? a : b;

    public static T ArrayRandom<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    /// <summary>Shuffles in place, so that no card stays where it was.</summary>
    public static T[] Shuffle<T>(T[] cards) => Derange<T[], T>(cards);

    public static List<T> Shuffle<T>(List<T> cards) => Derange<List<T>, T>(cards);

    /// <summary>A chance in ten-thousandths.</summary>
    public static bool GetRandomProb(int probability, string key)
    {
        int drawn = Range(1, TenThousand);
        Util.LogDebug(key + "-RandomProb > ", $"几率:{probability} 随机值:{drawn} 总值{TenThousand}");
        return probability >= drawn;
    }

    private static TCards Derange<TCards, T>(TCards cards) where TCards : IList<T>
    {
        for (int i = cards.Count - 1; i > 0; i--)
        {
            int other = Range(0, i);
            (cards[i], cards[other]) = (cards[other], cards[i]);
        }
        return cards;
    }
}
