/*
 * Checks how bonuses are drawn, dropped, picked up and cleared away. Level text sets the chances,
 * and the tests either question Bonuses directly or follow a box through its fall. Such a box is
 * shot open by OpenBox, the bonus lands on a shelf, and a tap there takes it. Time limits are
 * pinned by looking just before and just after the moment of change.
 */
using static Kelbrin.Morv_BONUS_TYPE;

namespace Kelbrin.Tests;

public sealed class BonusTests
{
    private const string ReloadEveryTwoSeconds = "BONUS_CHANCES\n0 1 0 0 0 0 0 2 2";

    /// <summary>
    /// Each bed holds three carrots. With none lost a repair can't be drawn; with one lost from
    /// each bed its chance is 1/2, with two 2/3, and the bomb's share shrinks from 2/5 to 2/11.
    /// </summary>
    [Theory]
    [InlineData(0, 2f / 5, 0)]
    [InlineData(1, 1f / 4, 1f / 2)]
    [InlineData(2, 2f / 11, 2f / 3)]
    public void Repairs_grow_likelier_as_the_beds_empty(int lostOfEachBed, float bomb, float repair)
    {
        using var game = TestGame.InBattle(Skirmish.Quiet + "BONUS_CHANCES\n1 1 1").TakeCarrots(lostOfEachBed, lostOfEachBed);
        Assert.Equal(bomb, Bonuses.GetChanses().aerobomb, 0.0001f);
        Assert.Equal(repair, Bonuses.GetChanses().health, 0.0001f);
    }

    [Fact]
    public void Coins_are_rationed_and_no_earthquake_comes_while_one_is_in_hand()
    {
        using var game = TestGame.InBattle(Skirmish.Quiet + "BONUS_CHANCES\n0 1 0 0 0 5 5 0 0 0 2 1 0 5");
        GameLogic.TakeBonus(EARTHQUAKE);
        // Two silver coins and one gold use up the ration, which leaves the other 97 draws to the
        // reload. The earthquake has a chance in the text too, but one is already in hand.
        var drawn = Enumerable.Range(0, 100).Select(_ => Bonuses.GetBonusType()).CountBy(kind => kind).ToDictionary();
        Assert.Equal(new Dictionary<Morv_BONUS_TYPE, int> { [RELOAD] = 97, [COIN_SILVER] = 2, [COIN_GOLD] = 1 }, drawn);
    }

    [Fact]
    public void A_tapped_box_drops_its_bonus_on_a_shelf_where_a_tap_takes_it_but_not_in_the_pause()
    {
        using var game = TestGame.InBattle(Skirmish.Quiet + ReloadEveryTwoSeconds).Wait(1.9f);
        Assert.Empty(AeroBase.all);
        Bonus bonus = OpenBox(game);
        game.Wait(2.5f);
        // The bonus rests on the floor of row 4, raised by a quarter of the character size.
        Assert.Equal(PathClass.YToCellBottomY(4) + 0.25f * CONST.CHARACTER_SIZE_MULTIPLIER, bonus.Position.y, 0.001f);

        GameLogic.Pause();
        game.TapWorld(bonus.Position);
        Assert.False(Bonuses.isReload);

        GameLogic.UnPause();
        // The reload lasts ten seconds: it is still on after 9.8 and off after 10.1.
        game.TapWorld(bonus.Position).Wait(9.8f);
        Assert.True(Bonuses.isReload && bonus.IsRemoved);
        game.Wait(0.3f);
        Assert.False(Bonuses.isReload);
    }

    /// <summary>
    /// The two cases stand on either side of a tap reach of 0.6 cell radii.
    /// </summary>
    [Theory]
    [InlineData(0.59f, true)]
    [InlineData(0.61f, false)]
    public void A_tap_near_a_flying_bomb_blows_up_whoever_is_under_it(float radii, bool explodes)
    {
        using var game = TestGame.InBattle(Skirmish.Straggler + "BONUS_CHANCES\n1 0 0 0 0 0 0 50 6");
        game.WaitUntil(() => AeroBase.all is [{ Position.y: < 0 }]);
        AeroBase bomb = AeroBase.all[0];
        BaseEnemy soldier = BaseEnemy.all[0];
        // The bomb hangs from its parachute, so moving the parachute by the gap between them puts
        // the bomb right on the soldier.
        bomb.parachute.Position += soldier.Position - bomb.Position;

        game.PointerDown(TestGame.OnScreen(bomb.Position + Vec3.Up * (radii * CONST.CELL_RADIUS)));
        Assert.Equal((explodes, explodes), (bomb.IsRemoved, soldier.health <= 0));
    }

    [Fact]
    public void A_level_of_drops_alone_is_won_when_the_last_bonus_is_gone()
    {
        // The added 1 limits the level to a single drop. An untouched bonus vanishes about seven
        // seconds after its box is opened, and the win follows between 6.8 and 7.2.
        using var game = TestGame.InBattle(Skirmish.Field + ReloadEveryTwoSeconds + " 1");
        OpenBox(game);
        game.Wait(6.8f);
        Assert.True(GameLogic.isPlaying);
        game.Wait(0.4f);
        Assert.True(GameLogic.isEnd && !GameLogic.isLose);
    }

    [Fact]
    public void The_end_of_the_level_clears_the_sky_and_gives_nothing()
    {
        using var game = TestGame.InBattle(Skirmish.Quiet + ReloadEveryTwoSeconds);
        OpenBox(game);
        game.Wait(1).WinLevel().Step();
        // The bonus was still lying there when the level ended, and clearing it must not start its
        // reload.
        Assert.Equal((0, 0, false), (AeroBase.all.Count, Bonus.all.Count, Bonuses.isReload));
    }

    private static Bonus OpenBox(TestGame game)
    {
        // World height grows upwards while rows count downwards, so this waits until the box has
        // sunk below the middle of row 2.
        game.WaitUntil(() => AeroBase.all.Count > 0).Step()
            .WaitUntil(() => AeroBase.all[0].Position.y < PathClass.YToCellCenterY(2));
        game.TapWorld(AeroBase.all[0].Position);
        return Assert.Single(Bonus.all);
    }
}
