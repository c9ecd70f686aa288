namespace Kelbrin.Tests;

/// <summary>The reader trusts the level texts, so a designer's slips are caught here.</summary>
public sealed class LevelFileTests
{
    public static TheoryData<int> Levels =>
        [.. Enumerable.Range(0, 120).Append(GameLogic.IntroLevel).Where(level => Content.Exists(AllLevels.FileOf(level)))];

    [Theory]
    [MemberData(nameof(Levels))]
    public void Every_name_means_something_and_every_entry_has_a_way_to_both_beds(int number)
    {
        using var game = TestGame.InBattle(number);
        GameLevel level = game.Find<GameLogic>().curentLevel;
        var appearances = level.enemyAppearances.Concat(level.enemyLoopAppearances).Select(entry => entry.enemyType).ToList();

        Assert.All(level.plants, plant => Assert.True(Enum.IsDefined(plant)));
        Assert.All(appearances, enemy => Assert.True(Enum.IsDefined(enemy)));
        Assert.True(Enum.IsDefined(level.bossType));
        Assert.All(level.shelfStuffs, stuff => Assert.Contains(stuff.name, Scenery.Current.Decorations));

        int lanes = appearances.Contains(Morv_ENEMY_TYPE.CARROT) ? 3 : 2;
        for (int lane = 0; lane < lanes; lane++)
            Assert.All(Node.startNodes.Take(Node.START_COUNT), entry => Assert.NotEmpty(entry.shelfNodes[lane]));
    }
}
