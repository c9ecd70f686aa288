/*
 * Tests weighted drawing, the choice of a weight tier by a condition, and shuffling. Chance is
 * handled by counting many draws within a tolerance, or by weights that leave just one possible
 * outcome.
 */
using Master;

namespace Kelbrin.Tests;

public sealed class RandomUtilTests
{
    [Theory]
    [InlineData(new[] { 0, 0 }, 0, 1000)]
    [InlineData(new[] { 0, 5, 0 }, 1, 1000)]
    [InlineData(new[] { 2, 8 }, 1, 800)]
    [InlineData(new[] { 1, 1 }, 0, 500)]
    public void An_index_is_drawn_as_often_as_its_weight_says(int[] weights, int index, int inAThousand)
    {
        using var game = new TestGame();
        int drawn = Enumerable.Range(0, 1000).Count(_ => RandomUtil.RandomWeightIndex(weights) == index);
        // Certain outcomes must occur all 1000 times. The others may stray by 50, more than three
        // standard deviations, which is about 16 for even weights.
        Assert.InRange(drawn, inAThousand == 1000 ? 1000 : inAThousand - 50, inAThousand + 50);
    }

    [Theory]
    [InlineData(-1, 100)]
    [InlineData(9, 100)]
    [InlineData(10, 200)]
    [InlineData(19, 200)]
    [InlineData(20, 300)]
    public void A_condition_picks_the_highest_tier_it_has_reached(int condition, int prize)
    {
        // Each tier gives all its weight to one prize, so the prize reveals the tier: 19 is still
        // in the tier from 10 and wins 200. A condition below the first tier uses the first.
        using var game = new TestGame();
        (int From, int[] Weights)[] tiers = [(0, [1, 0, 0]), (10, [0, 1, 0]), (20, [0, 0, 1])];
        int[] prizes = [100, 200, 300];
        Assert.Equal(prize, RandomUtil.GetRandomByWeight(tiers, tier => tier.From, tier => tier.Weights, prizes, condition));
    }

    [Fact]
    public void A_shuffle_leaves_no_card_in_its_place()
    {
        using var game = new TestGame();
        // A single card could not leave its place, so the counts start at 2.
        for (int count = 2; count < 20; count++)
        {
            var cards = RandomUtil.Shuffle(Enumerable.Range(0, count).ToList());
            Assert.Equal(Enumerable.Range(0, count), cards.Order());
            Assert.All(cards, (card, place) => Assert.NotEqual(place, card));
        }
    }
}
