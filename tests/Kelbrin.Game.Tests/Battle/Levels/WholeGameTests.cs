/*
 * Plays one career from launch to the final comics, so that prices, stars and promotions are
 * tested together.
 */
namespace Kelbrin.Tests;

public sealed class WholeGameTests
{
    [Fact]
    public void A_good_player_gets_from_the_splash_to_the_closing_comics_on_stars_and_promotions()
    {
        using var game = TestGame.Launch();

        var career = new Career(game, Skill.Good).PlayUntil(() => Scenes.Current == ComicsScene.Final);

        // The front lies one past the last marked level once that level is won.
        Assert.Equal(MapRoad.LastMarkedLevel + 1, Career.Front);
        Assert.InRange(career.Battles, 91, 100);
        Assert.True(Morv_Tovak_Progress.GetStarCount() >= CONST.LOCATION_START_PRICE[2]);
        Assert.Equal(Upgrade.TopLevel, Upgrade.GetValue(Morv_UPGRADE_ENTITY.SUNFLOWER));
    }
}
