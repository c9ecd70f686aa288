/*
 * Exercises the airstrike, untouchable and first aid power-ups and the earthquake bonus through
 * the buttons and keys a player would use. Owning prepares a player who has already won the lesson
 * and holds a set number of charges, then enters a plain level. Tests of the lesson itself enter
 * level 16 directly instead. Watch steps the game and records where falling things first appear,
 * which gives both their number and their order.
 */
namespace Kelbrin.Tests;

public sealed class PowerupTests
{
    private const int FirstAidLesson = 16;

    [Fact]
    public void The_airstrike_drops_nine_bombs_from_left_to_right_and_cannot_be_called_twice_meanwhile()
    {
        using var game = Owning(Powerup.Airstrike, Skirmish.Quiet).Tap("airstrike");
        Assert.False(game.Hud().powerupButton[Powerup.Airstrike].button.Interactable);

        // Start positions are turned back into cell columns in order of appearance, so comparing
        // with 2 to 10 checks the number, the places and the left-to-right order at once.
        var columns = Watch<PilotAmmo>(game, seconds: 5).Select(start => (int)MathF.Round(PathClass.CellCenterXToX(start.x)));
        Assert.Equal(Enumerable.Range(2, 9), columns);
        Assert.Equal(1, Upgrade.GetSpec(Powerup.Airstrike));
        Assert.True(game.Hud().powerupButton[Powerup.Airstrike].button.Interactable);
    }

    [Fact]
    public void Untouchable_pays_for_each_enemy_holds_them_for_eight_seconds_and_is_locked_for_three()
    {
        using var game = Owning(Powerup.Untouchable, Skirmish.Field + "ENEMY_APPEARANCE\nINFANTRY 1000\nWAVE");
        var button = game.Hud().powerupButton[Powerup.Untouchable].button;
        var soldier = game.Wait(0.5f).Tap("untouchable").Find<Infantry>();
        var frozenAt = soldier.Position.XY;
        // One soldier is on the field, so the payment is a single 100 on top of the 18000 a level
        // starts with.
        Assert.Equal(18000 + 100, GameLogic.levelPoints);

        game.Wait(2.9f);
        Assert.False(button.Interactable);
        // The button must come back 2.9 to 3.1 seconds after the tap. The further 4.8 seconds lead
        // to about 7.7 to 7.9, just short of the eight for which the soldier is held.
        game.WaitUntil(() => button.Interactable, seconds: 0.2f).Wait(4.8f);
        Assert.Equal(frozenAt, soldier.Position.XY);
        game.WaitUntil(() => soldier.Position.XY != frozenAt, seconds: 1.5f);
    }

    [Fact]
    public void First_aid_with_no_charge_left_is_bought_and_used_in_one_go()
    {
        // Two carrots are taken because first aid is greyed out while the beds are full.
        using var game = Owning(Powerup.FirstAid, Skirmish.Quiet, charges: 0).TakeCarrots(2, 0);
        Upgrade.AddCoins(275);
        game.Tap("first_aid");
        Assert.True(GameLogic.isPause);

        game.Tap("buy 0").WaitUntil(() => GameLogic.isPlaying, seconds: 2);
        // Points still at 18000 show that the purchase was paid in coins and not out of the
        // level's points.
        Assert.Equal((Fertilizer.MaxCount, 18000), (Fertilizer.GetCount(), GameLogic.levelPoints));
        Assert.Equal(0, Upgrade.GetSpec(Powerup.FirstAid));
    }

    [Fact]
    public void An_introduction_holds_the_level_until_its_press_and_a_win_keeps_the_spare_charge()
    {
        using var game = new TestGame().EnterBattle(FirstAidLesson, Skirmish.Straggler).WaitUntil(() => GameLogic.isPause);
        game.Press(Key.Back);
        // No popup means that Back was swallowed: the introduction can't be dodged by opening the
        // pause menu.
        Assert.Null(GameMenuBase.activePopupMenu);

        game.Tap("first_aid");
        Assert.True(GameLogic.isPlaying);
        Assert.Equal(Fertilizer.MaxCount, Fertilizer.GetCount());
        game.WinLevel().Hud().GameOver(win: true);
        Assert.Equal(1, Upgrade.GetSpec(Powerup.FirstAid));
    }

    [Fact]
    public void An_introduction_that_began_under_the_continue_offer_does_not_outlast_the_round()
    {
        using var game = TestGame.InBattle(Skirmish.Field + "ENEMY_APPEARANCE\nWAVE 2\nINFANTRY 1000\nWAVE", FirstAidLesson);
        // LoseLevel returns once the continue offer has run out, and the introduction has come due
        // in the meantime. Restarted then begins a fresh round in which its backdrop must be gone.
        game.LoseLevel().Wait(1).Restarted();
        Assert.False(game.Hud().powerupHintBack.ActiveSelf);
        game.Press(Key.Back);
        // Back opens the pause menu again, which it does not do while an introduction holds the
        // level.
        Assert.IsType<Pause>(GameMenuBase.activePopupMenu);
    }

    [Fact]
    public void A_grey_button_keeps_its_clock_so_first_aid_blinks_soon_after_full_beds_are_robbed()
    {
        // The button is grey for these 13 seconds because the beds are full. If its clock stood
        // still meanwhile, the flash could not follow within the half second allowed below.
        using var game = Owning(Powerup.FirstAid, Skirmish.Quiet).Wait(13);
        var firstAid = game.Hud().powerupButton[Powerup.FirstAid];
        Assert.False(firstAid.button.Interactable || firstAid.flash.ActiveSelf);

        game.TakeCarrots(2, 2).WaitUntil(() => firstAid.flash.ActiveSelf, seconds: 0.5f);
        Assert.True(firstAid.button.Interactable);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_earthquake_bonus_is_good_for_one_rain_of_six_rocks(bool byKey)
    {
        using var game = TestGame.InBattle(Skirmish.Quiet).Press(Key.Digit4);
        // The key is pressed before any bonus is held, so no rock may fall.
        Assert.Empty(Watch<RockAmmo>(game, seconds: 1));

        // A reach of 5 cell radii makes the target wide enough to be struck by the whole rain,
        // whichever way the rocks spread.
        var ground = Dummy.At(PathClass.XYToCellCenter(6.5f, 8), reach: 5);
        GameLogic.TakeBonus(Morv_BONUS_TYPE.EARTHQUAKE);
        (byKey ? game.Press(Key.Digit4) : game.Tap("earthquake")).Wait(3).Press(Key.Digit4).Wait(3);
        // Exactly six hits of 5 also prove that the second press of the key, three seconds later,
        // brought no further rocks.
        Assert.Equal(Enumerable.Repeat(5f, 6), ground.Hits);
        Assert.Equal(4, ground.SlowedFor);
        Assert.False(game.Hud().earthQuakeButton.Object.ActiveSelf);
    }

    /// <summary>A battle of a player who has won the power-up's lesson.</summary>
    private static TestGame Owning(int powerup, string text, int charges = 2)
    {
        var game = new TestGame().EnterBattle(PowerupLesson.All[powerup].Level, Skirmish.Quiet).WinLevel();
        // AddSpec takes a difference, so subtracting what the lesson left sets the exact number:
        // with one charge left and 0 wanted, it adds -1.
        Upgrade.AddSpec(powerup, charges - Upgrade.GetSpec(powerup));
        return game.EnterBattle(TestGame.PlainLevel, text);
    }

    /// <summary>Where each such thing was when it was first seen, in order.</summary>
    private static List<Vec3> Watch<T>(TestGame game, float seconds) where T : Component
    {
        // HashSet.Add returns true only for a newcomer, so as a filter it lets a thing through
        // once, at its first sighted position.
        HashSet<T> seen = [];
        List<Vec3> starts = [];
        // The scene is searched before each step, so things already present at the call are
        // recorded where they stand.
        for (float end = Time.Now + seconds; Time.Now < end; game.Step())
            starts.AddRange(Scenes.FindAll<T>().Where(seen.Add).Select(thing => thing.Position));
        return starts;
    }
}
