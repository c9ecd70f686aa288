/*
 * Loads each level into a running battle, so that names and paths are checked against the scenery
 * and the node graph actually built. Which paths are needed depends on the enemies in both lists
 * of the level: walkers need exits from the start nodes, and those who come down from the air need
 * them at their landing places.
 */
using static Kelbrin.Morv_ENEMY_TYPE;

namespace Kelbrin.Tests;

/// <summary>The reader trusts the level texts, so a designer's slips are caught here.</summary>
public sealed class LevelFileTests
{
    /// <summary>
    /// The intro has a number outside 0 to 119 and is added separately.
    /// </summary>
    public static TheoryData<int> Levels => [.. Enumerable.Range(0, 120), GameLogic.IntroLevel];

    [Theory]
    [MemberData(nameof(Levels))]
    public void Every_name_means_something_and_everyone_has_a_way_to_go(int number)
    {
        using var game = TestGame.InBattle(number);
        GameLevel level = game.Find<GameLogic>().curentLevel;
        var appearances = level.enemyAppearances.Concat(level.enemyLoopAppearances).Select(entry => entry.enemyType).ToList();

        Assert.All(level.plants, plant => Assert.True(Enum.IsDefined(plant)));
        Assert.All(appearances, enemy => Assert.True(Enum.IsDefined(enemy)));
        Assert.True(Enum.IsDefined(level.bossType));
        Assert.All(level.shelfStuffs, stuff => Assert.Contains(stuff.name, Scenery.Current.Decorations));

        // The third lane is required only where a CARROT appears.
        int lanes = appearances.Contains(CARROT) ? 3 : 2;
        for (int lane = 0; lane < lanes; lane++)
            Assert.All(Node.startNodes.Take(Node.START_COUNT), entry => Assert.NotEmpty(entry.shelfNodes[lane]));

        if (appearances.Intersect([PILOT, SKARLO]).Any())
            AssertLandings(firstColumn: 4, lanes: [0, 1]);
        if (appearances.Intersect([CARROT_BOMBER_COIN, CARROT_BOMBER_GADGET]).Any())
            AssertLandings(firstColumn: 8, lanes: [Node.EscapeLane]);
        if (appearances.Contains(CARROT_BOMB))
            Assert.All(Node.startNodes.Skip(Node.START_COUNT), bed => Assert.NotEmpty(bed.shelfNodes[Node.EscapeLane]));
    }

    private static void AssertLandings(int firstColumn, int[] lanes)
    {
        for (int column = firstColumn; column <= 9; column++)
        {
            // The landing place is the node with the smallest y in its column. MinBy gives null
            // for a column without nodes, which fails before the lanes are looked at.
            Node? landing = Node.all.Where(node => node.x == column).MinBy(node => node.y);
            Assert.NotNull(landing);
            Assert.All(lanes, lane => Assert.NotEmpty(landing.shelfNodes[lane]));
        }
    }
}
