/*
 * Checks how points become stars, how stars open the second location and how the difficulty step
 * follows saved results. A test creates a TestGame first, writes the state it needs through
 * Settings, Campaign or GameLogic, and then calls the progress code. CalculateComplexity returns
 * nothing to the tests: its outcome is read from the static complexity field.
 */
using static Kelbrin.Morv_Tovak_Progress;

namespace Kelbrin.Tests;

public sealed class ProgressTests
{
    [Fact]
    public void Only_a_new_best_raises_the_points_and_the_stars()
    {
        using var game = new TestGame();
        SetPlayed(0, 0);
        Assert.Equal((true, false, 0), (WasPlayed(0, 0), WasPlayed(0, 1), GetLevelStars(0, 0)));
        // AddPoints answers whether the score beat the saved one. 22239 is one point short of the
        // third star, 22240 reaches it, and a repeated 22240 is no new best.
        Assert.Equal((true, 2), (AddPoints(22239), GetLevelStars(0, 0)));
        Assert.Equal((true, 3), (AddPoints(22240), GetLevelStars(0, 0)));
        Assert.False(AddPoints(22240));

        // The total sums the best scores of both levels, 22240 + 300 = 22540, while 300 points
        // earn no star.
        GameLogic.SetLevelLocationNumber(0, 3);
        AddPoints(300);
        Assert.Equal((22540, 3, 3), (GetPoints(), GetLocationStars(3), GetStarCount()));
    }

    [Theory]
    [InlineData(19, false)]
    [InlineData(20, true)]
    public void Sixty_stars_open_the_second_location(int levelsWon, bool open)
    {
        using var game = new TestGame();
        // Nineteen wins at three stars give 57, still short of 60; the twentieth reaches it.
        Campaign.Score(levelsWon, points: 50000);
        Upgrade.CheckUnlock();
        Assert.Equal((open, false), (Upgrade.WasLocationUnlocked(1), Upgrade.WasLocationUnlocked(2)));
        Assert.Equal(open ? 2 : 1, Upgrade.UnlockNextLocation(forStars: false));
    }

    /// <summary>
    /// Keys hold a location and a level inside it. Level 35 is number 5 of location 1, so
    /// tovak_1_04_bags is the result of the level just before it.
    /// </summary>
    [Theory]
    [InlineData(9, "", 0, 1)]
    [InlineData(10, "tovak_0_09_bags", 2, 2)]
    [InlineData(10, "tovak_0_08_bags", 3, 0)]
    [InlineData(10, "tovak_0_09_lose", 1, 1)]
    [InlineData(10, "tovak_0_08_lose", 1, 1)]
    [InlineData(10, "tovak_0_10_lose", 2, 0)]
    [InlineData(10, "tovak_0_10_lose", 3, 1)]
    [InlineData(10, "tovak_0_10_lose", 4, 0)]
    [InlineData(10, "points_0_10", 19000, 1)]
    [InlineData(14, "tovak_0_13_bags", 6, 2)]
    [InlineData(14, "tovak_0_10_bags", 6, 0)]
    [InlineData(35, "tovak_1_04_bags", 3, 2)]
    [InlineData(40, "", 0, 0)]
    public void From_the_middle_step_difficulty_follows_recent_results(int level, string key, int value, int step)
    {
        using var game = new TestGame();
        // Starting at 1 lets a case show a move either way, to 0 or to 2.
        Settings.SetInt("tovak_complexity", 1);
        Settings.SetInt(key, value);
        GameLogic.levelLocationNumber = level;
        CalculateComplexity();
        Assert.Equal(step, complexity);
    }

    [Fact]
    public void Two_losses_take_back_the_step_that_easy_wins_brought()
    {
        using var game = new TestGame();
        GameLogic.levelLocationNumber = 10;
        List<int> steps = [];
        // The step is calculated before the loss is saved, so the three rounds see 0, 1 and 2
        // earlier losses, and the drop comes in the third.
        for (int attempt = 0; attempt < 3; attempt++)
        {
            CalculateComplexity();
            steps.Add(complexity);
            SaveComplexityStatistic(win: false, bags: 6);
        }
        Assert.Equal([1, 1, 0], steps);
    }
}
