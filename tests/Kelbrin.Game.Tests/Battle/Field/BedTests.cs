/*
 * Checks how the two carrot beds lose and regain health, and what that does to the score and the
 * end of the level. Each bed holds three carrots, and TakeCarrots takes the given numbers from the
 * upper and the lower one. A repair promises its carrots at once but delivers them later, so the
 * tests look both before and after they arrive.
 */
namespace Kelbrin.Tests;

public sealed class BedTests
{
    /// <summary>
    /// A bed gets two carrots if the other was full when the repair began, so 1 and 3 become 3 and
    /// 3. From 0 and 2 the lower bed fills up just through this repair, and the upper gets one. No
    /// bed goes over three.
    /// </summary>
    [Theory]
    [InlineData(3, 3, 3, 3)]
    [InlineData(1, 3, 3, 3)]
    [InlineData(3, 0, 3, 2)]
    [InlineData(1, 1, 2, 2)]
    [InlineData(0, 2, 1, 3)]
    public void A_repair_gives_each_bed_a_carrot_and_two_beside_a_full_bed(int upper, int lower, int upperAfter, int lowerAfter)
    {
        using var game = TestGame.InBattle(Skirmish.Quiet).TakeCarrots(3 - upper, 3 - lower);
        // The return value counts the carrots on their way. Until they land no further repair is
        // allowed, and afterwards one is possible if the beds hold fewer than six.
        Assert.Equal(upperAfter + lowerAfter - upper - lower, Fertilizer.RestoreHealth());
        Assert.False(Fertilizer.CanRestore());

        game.Wait(2.1f);
        Assert.Equal([upperAfter, lowerAfter], Fertilizer.all.Select(bed => bed.GetHealth()));
        Assert.Equal(upperAfter + lowerAfter < 6, Fertilizer.CanRestore());
    }

    [Fact]
    public void A_hit_during_a_repair_takes_from_what_was_coming()
    {
        using var game = TestGame.InBattle(Skirmish.Quiet).TakeCarrots(2, 0);
        Fertilizer.RestoreHealth();
        game.Wait(0.5f).TakeCarrots(1, 0).Wait(3);
        // The upper bed had one carrot and two were coming, as the lower bed was full. The hit
        // takes one of the three and leaves 2.
        Assert.Equal(2, Fertilizer.all[0].GetHealth());
    }

    [Fact]
    public void A_carrot_on_its_way_staves_off_the_loss()
    {
        using var game = TestGame.InBattle(Skirmish.Quiet).TakeCarrots(3, 2);
        Fertilizer.all[0]._RestoreHealth();
        // This takes the last carrot in the ground while one is still coming to the upper bed, so
        // the level must not be lost.
        game.TakeCarrots(0, 1).Wait(5);
        Assert.True(game.Hud().IsOnTop && GameLogic.isPlaying);
        Assert.Equal(1, Fertilizer.GetCount());
    }

    [Fact]
    public void A_lost_carrot_costs_a_thousand_points_but_the_score_stops_at_nothing()
    {
        using var game = TestGame.InBattle(Skirmish.Quiet).TakeCarrots(1, 0);
        Assert.Equal(17000, GameLogic.levelPoints);

        // This leaves 300 points, and the next lost carrot costs 1000. The score stops at 0, so
        // the soldier's 80 are all that show; a kept debt would have given -620.
        GameLogic.AddPoints(-16700, "TEST");
        game.TakeCarrots(1, 0);
        GameLogic.DeathEnemy(typeof(Infantry));
        Assert.Equal(80, GameLogic.levelPoints);
    }

    [Fact]
    public void In_the_intro_the_beds_start_short_and_every_other_hit_calls_an_airstrike()
    {
        using var game = TestGame.InBattle(Skirmish.Quiet, GameLogic.IntroLevel);
        Assert.Equal(4, Fertilizer.GetCount());
        game.TakeCarrots(1, 0);
        Assert.True(GameLogic.CanAnnihilation());
        game.TakeCarrots(0, 1);
        Assert.False(GameLogic.CanAnnihilation());
    }
}
