/*
 * Pins the balance tables to the level numbers. A level is numbered n across all locations, thirty
 * to a location, so n / 30 gives the location and n % 30 the level within it.
 */
using static Kelbrin.Morv_BOSS_TYPE;

namespace Kelbrin.Tests;

public sealed class BalanceTests
{
    /// <summary>
    /// The 120 numbers cover four locations. Level 74 is location 2, level 14, where VORIX retires
    /// before dying at 114. TOMATO does neither, and NONE also covers the levels of the bosses
    /// named above it.
    /// </summary>
    [Theory]
    [InlineData(DEFAULT, new[] { 9, 19 }, new[] { 29 })]
    [InlineData(KING, new[] { 99, 109 }, new[] { 119 })]
    [InlineData(VORIX, new[] { 74, 84, 104 }, new[] { 114 })]
    [InlineData(TOMATO, new int[0], new int[0])]
    [InlineData(NONE, new[] { 9, 19, 39, 49, 69, 74, 79, 84, 99, 104, 109 }, new[] { 29, 59, 89, 114, 119 })]
    public void Bosses_retire_until_their_last_stand(Morv_BOSS_TYPE boss, int[] retires, int[] dies)
    {
        Assert.Equal(retires, Enumerable.Range(0, 120).Where(n => CONST.MUST_BOSS_RETIRE(boss, n / 30, n % 30)));
        Assert.Equal(dies, Enumerable.Range(0, 120).Where(n => CONST.MUST_BOSS_DIE(boss, n / 30, n % 30)));
    }

    /// <summary>
    /// The rows 29 and 30 stand on either side of a change of location, and 119 is the last level,
    /// so a table that is shifted or too short shows up here.
    /// </summary>
    [Theory]
    [InlineData(9, 10, 2, 360, 10)]
    [InlineData(12, 15, 3, 330, 14)]
    [InlineData(29, 20, 4, 300, 15)]
    [InlineData(30, 25, 5, 350, 18)]
    [InlineData(119, 35, 7, 400, 20)]
    public void The_coin_tables_line_up_with_the_levels(int n, int carrot, int carrotAgain, int level, int levelAgain) =>
        Assert.Equal(
            (carrot, carrotAgain, level, levelAgain),
            (CONST.COINS_FERTILIZER[n], CONST.COINS_FERTILIZER_ANOTHER[n], CONST.COINS_LEVEL[n], CONST.COINS_LEVEL_ANOTHER[n]));
}
