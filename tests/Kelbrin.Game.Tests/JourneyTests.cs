/*
 * Plays a new player's career from launch through the intro, a purchase and a lost battle, then
 * restarts the game and compares what was kept. Career makes the moves up to the purchase; after
 * that the test taps by itself.
 */
namespace Kelbrin.Tests;

public sealed class JourneyTests
{
    [Fact]
    public void A_new_player_finds_the_way_through_every_screen_and_comes_back_to_it_all()
    {
        using var game = TestGame.Launch();
        var career = new Career(game, Skill.Good).PlayUntil(() => Scenes.Current == ComicsScene.Intro);
        Assert.Equal((1, 0), (career.Battles, Upgrade.GetCoins()));

        career.PlayUntil(() => career.Purchases > 0 && Career.IsInBattle);
        Assert.Equal(100, Morv_Tovak_Progress.GetAchievementProgress(Morv_ACHIEVEMENT.TOMATO));

        int medals = Upgrade.GetMedals();
        // The first defeat is bought off: Continue costs medals and brings fertilizer. The second
        // is left to stand, so the restart follows a lost mission.
        game.CloseHint().Wait(11).CloseHint().TakeCarrots(3, 3).Tap("Continue").WaitUntil(() => GameLogic.isPlaying);
        Assert.True(Upgrade.GetMedals() < medals && Fertilizer.GetCount() > 0);
        game.Wait(4).CloseHint().TakeCarrots(3, 3).WaitUntil(() => game.Shows("Defeat"));

        string before = Standing();
        using var again = game.Restart().Load(GameScenes.All[0]).Wait(2).Tap("Play");
        Assert.Equal(before, Standing());
        // Front counts levels from 0, their buttons from 1.
        Assert.True(again.Step().CanTap($"level {Career.Front + 1}"));
    }

    /// <summary>
    /// One text holds the whole standing, so a single comparison covers it.
    /// </summary>
    private static string Standing() => string.Join(' ',
        Career.Front, Morv_Tovak_Progress.GetStarCount(), Upgrade.GetCoins(), Upgrade.GetMedals(), Upgrade.GetLifes(),
        Upgrade.GetValue(Morv_UPGRADE_ENTITY.SUNFLOWER), Morv_Tovak_Progress.GetAchievementProgress(Morv_ACHIEVEMENT.TOMATO));
}
