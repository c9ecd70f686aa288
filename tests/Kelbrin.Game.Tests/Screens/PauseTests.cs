/*
 * Covers the pause menu and the offer to continue after a defeat. The pause is a popup above the
 * active menu, so dialogs and the shop opened from it must lead back to it, and Resume must
 * uncover the menu below. The remaining tests follow its exits, its sound switch across a restart,
 * and the timing and price of the offer.
 */
namespace Kelbrin.Tests;

public sealed class PauseTests
{
    [Fact]
    public void The_pause_survives_its_dialogs_and_the_shop_and_still_resumes_to_the_battle_screen()
    {
        using var game = new TestGame();
        var pause = game.Build(Pause.Build);
        var battle = Ui.NewCanvas("battle", order: -1).Add(new GameMenuBase());
        battle.Open();
        // The pause is told which menu to return to; Resume depends on it after the detour below.
        pause.OpenWithBack(battle);

        game.Tap("Restart").Tap("No").Tap("Main menu").Press(Key.Back).Tap("shop").Press(Key.Back);
        Assert.Equal((battle, pause), (GameMenuBase.activeMenu, GameMenuBase.activePopupMenu));
        game.Tap("Resume");
        Assert.True(battle.IsOnTop);
    }

    /// <summary>
    /// The start index is set to 1 beforehand, so both expected results, 0 for the main menu and 2
    /// for the map, prove a change.
    /// </summary>
    [Theory]
    [InlineData(GameLogic.IntroLevel, "Mission ", 0)]
    [InlineData(0, "Mission 1", 2)]
    public void Leaving_goes_to_the_map_but_from_the_intro_to_the_main_menu(int level, string caption, int screen)
    {
        using var game = new TestGame();
        (GameLogic.levelLocationNumber, MenuController.startMenuIndex) = (level, 1);
        var pause = game.Open(Pause.Build);
        Assert.Equal(caption, pause.mission.Text);

        game.Tap("Main menu").Tap("Yes");
        Assert.True(Scenes.IsLoading && pause.loadingMenu.IsOnTop);
        Assert.Equal(screen, MenuController.startMenuIndex);
    }

    [Fact]
    public void Sound_switched_off_is_still_off_at_the_next_launch()
    {
        var first = new TestGame();
        first.Open(Pause.Build);
        first.Tap("sound");
        Assert.Equal(0, Listener.Volume);

        using var game = first.Restart();
        // Turns the volume up by hand, so the 0 found after loading must come from the saved
        // setting and not from the earlier game.
        Listener.Volume = 1;
        game.Load(GameScenes.All[0]);
        Assert.Equal((false, 0f), (SoundMusic.isOnSound, Listener.Volume));
    }

    [Fact]
    public void The_continue_offer_ignores_the_back_key_runs_out_and_costs_a_medal()
    {
        using var game = new TestGame();
        // Leaves exactly one medal, enough for a single continue.
        Upgrade.SpendMedals(Upgrade.GetMedals() - 1);
        var offer = game.Open(AdditionalLife.Build);
        // The offer is still open after 2.8 seconds and gone after 3.1, and running out costs no
        // medal.
        game.Press(Key.Back).Wait(2.8f);
        Assert.True(offer.IsOnTop);
        game.Wait(0.3f);
        Assert.Equal((false, 1f, 1), (offer.IsOnTop, offer.timer.Fill, Upgrade.GetMedals()));

        offer.Open();
        game.Tap("Continue");
        Assert.Equal((0, false), (Upgrade.GetMedals(), game.Shows("Insufficient medals!")));

        offer.Open();
        // Without a medal a dialog opens instead. It is still there after 5 seconds, longer than
        // the offer lasts, and Cancel leaves no control behind.
        Assert.True(game.Tap("Continue").Wait(5).Shows("Insufficient medals!"));
        Assert.Empty(game.Tap("Cancel").Controls);
    }
}
