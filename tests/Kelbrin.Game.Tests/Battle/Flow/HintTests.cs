/*
 * Checks when hints and the loan of an upgrade interrupt a level, and that play goes on once they
 * are closed. The tests choose a level number for the hints tied to it and put a quiet or nearly
 * empty battle under it. They look just before and just after the expected moment, close the hint,
 * then wait on to see that it stays away.
 */
namespace Kelbrin.Tests;

public sealed class HintTests
{
    private static bool HintIsUp => GameMenuBase.activePopupMenu is HintMenu && GameLogic.isPause;

    [Theory]
    [InlineData(GameLogic.IntroLevel, true)]
    [InlineData(0, true)]
    [InlineData(6, true)]
    [InlineData(8, false)]
    [InlineData(18, false)]
    public void An_opening_hint_holds_the_level_once_and_one_key_press_only_closes_it(int level, bool hasHint)
    {
        using var game = new TestGame().EnterBattle(level, Skirmish.Straggler);
        Assert.Equal(hasHint, HintIsUp);
        game.CloseHint().Wait(6);
        Assert.True(GameLogic.isPlaying);
    }

    [Fact]
    public void The_first_parachute_is_explained_as_it_comes_into_view()
    {
        using var game = TestGame.InBattle(Skirmish.Straggler + "BONUS_CHANCES\n0 1 0 0 0 0 0 2 2", level: 18);
        // Level 18 has no opening hint, so the one awaited here is the parachute's. It comes as
        // the parachute reaches the middle of the top row, row 0.
        game.WaitUntil(() => HintIsUp, seconds: 4);
        Assert.Equal(0, PathClass.CellCenterYToY(game.Find<Parachute>().Position.y), 0.1f);
        game.CloseHint().Wait(4);
        Assert.True(GameLogic.isPlaying);
    }

    [Fact]
    public void The_aiming_hint_comes_back_until_the_tomato_has_fired()
    {
        // The hint is due at twelve seconds: not yet up at 11.8, up at 12.1. After one shot it
        // must stay away for the next thirty seconds.
        using var game = TestGame.InBattle(Skirmish.Quiet + "PLANTS\nTOMATO", level: 2).Wait(11.8f);
        Assert.False(HintIsUp);
        game.Wait(0.3f);
        Assert.True(HintIsUp);

        game.CloseHint().ShootAt(PathClass.XYToCellCenter(6, 3)).Wait(30);
        Assert.True(GameLogic.isPlaying);
    }

    [Theory]
    [InlineData(11, new[] { true, true, false, false })]
    [InlineData(13, new[] { true, false, false, false })]
    [InlineData(20, new[] { false, false, false, false })]
    public void The_wick_is_explained_until_one_has_been_put_out(int level, bool[] shown)
    {
        using var game = TestGame.InBattle(Skirmish.Quiet, level);
        // Each call tells whether the wick was put out, and what earlier calls told is remembered.
        // On level 11 the hint shows until the third call reports success, after which even a
        // false no longer brings it back. On level 13 it shows once, on level 20 not at all.
        bool[] putOut = [false, false, true, false];
        Assert.Equal(shown, putOut.Select(GameLogic.KamikazeHint));
    }

    [Fact]
    public void A_level_lends_the_sunflower_its_full_upgrade_until_it_ends()
    {
        // The loan starts at fifteen seconds and pauses the game. The upgrade then reads 2, and it
        // is back at 0 once the level is won.
        using var game = TestGame.InBattle(Skirmish.Quiet, level: 27).Wait(15.1f);
        Assert.True(game.Hud().tempUpgradeMenu.IsOnTop && GameLogic.isPause);
        Assert.Equal(2, Upgrade.GetValue(Morv_UPGRADE_ENTITY.SUNFLOWER));

        game.Press(Key.Back).Wait(20);
        Assert.True(GameLogic.isPlaying);
        game.WinLevel();
        Assert.Equal(0, Upgrade.GetValue(Morv_UPGRADE_ENTITY.SUNFLOWER));
    }
}
