namespace Kelbrin;

public static partial class CONST
{
    // Coins of a won level, by level number: for each carrot left and for the level itself. Replays pay the _ANOTHER tables.

    public static readonly int[] COINS_FERTILIZER = ByLevel([10, 15, 20], [25, 30, 35]);
    public static readonly int[] COINS_FERTILIZER_ANOTHER = ByLevel([2, 3, 4], [5, 6, 7]);
    public static readonly int[] COINS_LEVEL = ByLevel([360, 330, 300], [350, 375, 400]);

    public static readonly int[] COINS_LEVEL_ANOTHER =
    [
        5, 5, 6, 6, 7, 7, 8, 8, 10, 10,
        12, 12, 14, 12, 12, 14, 14, 14, 14, 14,
        .. ByLevel([15], [18, 19, 20]),
    ];

    public static readonly int[] COINS_ACHIEVEMENT = new int[32];

    /// <summary>By upgrade level × 8 + plant; entry 7 raises all plants fully, entry 15 buys the damage artifact.</summary>
    public static readonly int[] PRICE_PLANT =
    [
        2000, 2200, 5000, 4000, 4500, 3500, 6000, 62500,
        9500, 10000, 10500, 9500, 10000, 10500, 11000, 75000,
    ];

    /// <summary>One and three of First aid, Untouchable and Airstrike; the pack of all; a spare; the next location.</summary>
    public static readonly int[] PRICE_SPEC = [275, 699, 200, 499, 350, 899, 2999, 5000, 5000];

    /// <summary>The charges that an offer of <see cref="PRICE_SPEC"/> adds, by offer + power-up × 7.</summary>
    public static readonly int[] POWERUP_ADD_COUNT =
    [
        0, 0, 0, 0, 1, 3, 5,
        0, 0, 1, 3, 0, 0, 5,
        1, 3, 0, 0, 0, 0, 5,
    ];

    /// <summary>The first location's pay rises every ten levels; each later location pays the same throughout.</summary>
    private static int[] ByLevel(int[] byTens, int[] byLocation) =>
    [
        .. byTens.SelectMany(coins => Enumerable.Repeat(coins, 10)),
        .. byLocation.SelectMany(coins => Enumerable.Repeat(coins, GameLogic.LevelsPerLocation)),
    ];
}
