/*
 * Checks what the end of a level costs and pays: lives, coins, points, and the offer to continue.
 * A battle starts with 5 lives and 18000 points, and a life is taken after ten seconds of play.
 * Taking all the carrots opens an offer before the loss is final, while ForceLose and GameOver end
 * the level directly. Purses are compared as differences, so the tests don't depend on the coins a
 * game starts with.
 */
namespace Kelbrin.Tests;

public sealed class LevelEndTests
{
    /// <summary>
    /// The life goes at ten seconds, so it is still there at 9 and gone at 12. A win gives it back,
    /// and a loss before then takes it at the end, so the length of play makes no difference.
    /// </summary>
    [Theory]
    [InlineData(9, true, 5, 5)]
    [InlineData(9, false, 5, 4)]
    [InlineData(12, true, 4, 5)]
    [InlineData(12, false, 4, 4)]
    public void A_win_costs_no_life_and_a_loss_exactly_one(float seconds, bool win, int livesInPlay, int livesAfter)
    {
        using var game = TestGame.InBattle(Skirmish.Quiet).Wait(seconds);
        Assert.Equal(livesInPlay, Upgrade.GetLifes());

        if (win)
            game.WinLevel();
        else
            GameLogic.ForceLose();
        game.Wait(15);
        Assert.Equal((livesAfter, !win), (Upgrade.GetLifes(), GameLogic.isLose));
    }

    [Fact]
    public void The_free_time_stands_still_in_the_pause_and_starts_again_with_a_restart()
    {
        using var game = TestGame.InBattle(Skirmish.Quiet);
        // Just the 9.8 seconds before the pause count, and the 0.3 after it pass the limit. The
        // restart allows ten new seconds before it takes another life.
        game.Wait(9.8f).Press(Key.Back).Wait(20).Press(Key.Back);
        Assert.False(GameLogic.lifeSpent);
        game.Wait(0.3f);
        Assert.Equal(4, Upgrade.GetLifes());

        game.Restarted().Wait(9.8f);
        Assert.Equal(4, Upgrade.GetLifes());
        game.Wait(0.3f);
        Assert.Equal(3, Upgrade.GetLifes());
    }

    [Fact]
    public void A_first_win_pays_far_more_than_a_replay_and_moves_the_map_on()
    {
        using var game = TestGame.InBattle(Skirmish.Quiet, level: 0);
        int purse = Upgrade.GetCoins();
        GameLogic.AddPoints(2000, "TEST");
        game.WinLevel();
        // The points are 18000 + 2000 + 1000 for each of six carrots. The coins are (360 + 6 * 10)
        // * 2 = 840.
        Assert.Equal(
            (26000, 840, true), (Morv_Tovak_Progress.GetLevelPoints(), Upgrade.GetCoins() - purse, LevelSelect.needMove));

        game.Wait(5).Restarted().WinLevel();
        // The replay lacks the extra 2000, so the better first result stands, and the coins grow
        // by just 34.
        Assert.Equal(
            (26000, 874, false), (Morv_Tovak_Progress.GetLevelPoints(), Upgrade.GetCoins() - purse, LevelSelect.needMove));
    }

    [Fact]
    public void Picked_up_coins_and_the_carrots_left_count_double()
    {
        using var game = TestGame.InBattle(Skirmish.Quiet);
        int purse = Upgrade.GetCoins();
        GameLogic.TakeBonus(Morv_BONUS_TYPE.COIN_SILVER);
        GameLogic.TakeBonus(Morv_BONUS_TYPE.COIN_GOLD);
        game.TakeCarrots(2, 0).WinLevel();
        Assert.Equal((10 + 20 + 4 * 10 + 360) * 2, Upgrade.GetCoins() - purse);
        Assert.Equal(18000 - 2000 + 4000, Morv_Tovak_Progress.GetLevelPoints());
    }

    [Fact]
    public void The_fifth_mission_tops_the_purse_up_for_a_first_upgrade()
    {
        using var game = TestGame.InBattle(Skirmish.Quiet, level: 4);
        Upgrade.SetCoins(500);
        game.WinLevel();
        // The purse of 500 is first raised to 2000, and the usual 840 for the win come on top.
        Assert.Equal(2000 + 840, Upgrade.GetCoins());
    }

    [Fact]
    public void No_win_counts_during_the_offer_and_the_loss_stands_when_it_runs_out()
    {
        // With both beds empty the offer is up, and the win called for here is ignored. The offer
        // lasts three seconds: open at 2.9, lost at 3.2.
        using var game = TestGame.InBattle(Skirmish.Quiet).TakeCarrots(3, 3).WinLevel().Wait(2.9f);
        Assert.IsType<AdditionalLife>(GameMenuBase.activePopupMenu);
        Assert.False(GameLogic.isEnd);

        game.Wait(0.3f);
        Assert.True(GameLogic.isLose);
        Assert.True(game.Hud().winLoseMenu.IsOnTop);
        Assert.Equal(1, WinLoseMenu.loseCount);
    }

    [Fact]
    public void A_medal_buys_a_carrot_for_each_bed_and_the_next_loss_offers_again()
    {
        using var game = TestGame.InBattle(Skirmish.Quiet);
        Upgrade.AddMedals(1);
        int medals = Upgrade.GetMedals();
        game.TakeCarrots(3, 3).Wait(0.5f).Tap("Continue").Wait(5);
        // Six lost carrots bring 18000 down to 12000, and the two that come back return 1000 each.
        Assert.Equal((2, 14000, medals - 1), (Fertilizer.GetCount(), GameLogic.levelPoints, Upgrade.GetMedals()));
        Assert.True(game.Hud().IsOnTop && GameLogic.isPlaying);

        game.TakeCarrots(1, 1);
        Assert.IsType<AdditionalLife>(GameMenuBase.activePopupMenu);
    }

    [Fact]
    public void The_loan_of_an_upgrade_never_pushes_the_offer_to_continue_aside()
    {
        // On this level the loan is due at fifteen seconds, one second after the loss begins,
        // while the offer is still open.
        using var game = TestGame.InBattle(Skirmish.Quiet, level: 27).Wait(14).LoseLevel();
        Assert.True(GameLogic.isLose);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_intro_costs_and_pays_nothing_and_fades_into_its_comic(bool win)
    {
        // Eleven seconds are past the limit at which other levels take a life.
        using var game = TestGame.InBattle(Skirmish.Quiet, GameLogic.IntroLevel).Wait(11);
        int purse = Upgrade.GetCoins();
        Assert.False(GameLogic.lifeSpent);
        GameLogic.GameOver(win);

        game.Wait(2);
        // Half faded after two seconds, the screen needs about two more before the comic loads.
        // The intro is marked as seen after a loss as well.
        Assert.Equal(0.5f, game.Find<GameLogic>().fade.Color.A, 0.01f);
        game.WaitUntil(() => Scenes.Current?.Name == "04_intro", seconds: 2.2f);
        Assert.Equal((5, purse, 1), (Upgrade.GetLifes(), Upgrade.GetCoins(), Settings.GetInt("was_intro")));
        Assert.Equal(-1, GameLogic.levelLocationNumber);
    }

    [Fact]
    public void An_unreadable_level_is_named_in_the_log_and_leads_back_to_the_menu_for_free()
    {
        using var game = new TestGame().ExpectError("levels/008.txt:2: expected a whole number");
        game.EnterBattle(8, "SHELF_POSITIONS\n3 four 8").WaitUntil(() => Scenes.Current?.Name == "interface", seconds: 1);
        Assert.Equal(5, Upgrade.GetLifes());
    }
}
