/*
 * Plays short battles to check what happens around their end: achievements and result, the offer
 * to continue, and the pause with its restart. The tests act through button captions and wait on
 * the GameLogic flags, since leaving or restarting a battle takes time to complete.
 */
namespace Kelbrin.Tests;

public sealed class BattleScreenTests
{
    [Fact]
    public void An_achievement_comes_before_the_result_and_next_leaves_the_battle()
    {
        using var game = TestGame.InBattle(Skirmish.Quiet).WinLevel();
        Morv_Tovak_Progress.UnlockAchievement(Morv_ACHIEVEMENT.TOMATO);
        game.WaitUntil(() => game.Hud().achievementsNewWindow.IsOnTop);
        Assert.False(game.Shows("Victory!"));

        // Winning may have earned further achievements, so the window is confirmed until none is
        // left; the result comes after that.
        while (game.Hud().achievementsNewWindow.IsOnTop)
            game.Tap("OK");
        game.Tap("Next").WaitUntil(() => !GameLogic.inGame);
    }

    [Fact]
    public void A_continue_without_medals_ends_in_a_loss_that_can_be_replayed()
    {
        using var game = TestGame.InBattle(Skirmish.Quiet);
        // With no medals left, Continue cannot be paid for and leads to a dialog, during which the
        // battle must stay paused.
        Upgrade.SpendMedals(Upgrade.GetMedals());
        game.TakeCarrots(3, 3).Tap("Continue").Wait(5);
        Assert.True(GameLogic.isPause);

        game.Tap("Cancel").Tap("Restart").WaitUntil(() => GameLogic.isPlaying);
        Assert.Equal((4, Fertilizer.MaxCount), (Upgrade.GetLifes(), Fertilizer.GetCount()));
    }

    [Fact]
    public void The_pause_holds_through_the_shop_and_warns_of_the_life_before_a_restart()
    {
        using var game = TestGame.InBattle(Skirmish.Quiet).Wait(11);
        game.Press(Key.Back).Tap("shop").Tap("back").Tap("Restart");
        Assert.True(GameLogic.isPause && game.Shows("you'll lose a life!"));

        game.Tap("Yes").WaitUntil(() => GameLogic.isPlaying);
        // The flag describes the running battle, so the restarted one must begin with it cleared.
        Assert.False(GameLogic.lifeSpent);
    }
}
