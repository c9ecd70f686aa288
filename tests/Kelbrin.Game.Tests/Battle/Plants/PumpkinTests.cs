/*
 * Follows the pumpkin, who is his own ammunition: he jumps to a cell, waits there in ATTACK_LOOP,
 * blows up and reloads back at his place. Dummy.Range sets up a quiet level with him alone, and
 * Dummy targets record the hits and decide whether he is stepped on. Points tell whether a jump
 * was paid back.
 */
using static Kelbrin.Morv_PLANT_PHASE;

namespace Kelbrin.Tests;

public sealed class PumpkinTests
{
    /// <summary>
    /// Where he comes to rest in column 6; aiming at 6.3 and row 3 must bring him here too.
    /// </summary>
    private static Vec3 Seat => PathClass.XYToCellCenter(6, 4.15f);

    [Fact]
    public void He_jumps_to_the_nearest_cell_and_blows_up_unpaid_when_nobody_comes()
    {
        using var game = Dummy.Range("PUMPKIN");
        var pumpkin = game.Find<Pumpkin>();
        game.ShootAt(PathClass.XYToCellCenter(6.3f, 3)).WaitUntil(() => pumpkin.phase == ATTACK_LOOP);
        Assert.Equal(0, Vec2.Distance(Seat.XY, pumpkin.Position.XY), 0.001f);

        float landed = Time.Now;
        game.WaitUntil(() => pumpkin.phase == ATTACK_END);
        // Untouched, he waits eight times the length of his loop before blowing up.
        Assert.Equal(8 * pumpkin.param[ATTACK_LOOP], Time.Now - landed, 0.05f);

        game.WaitUntil(() => pumpkin.IsReloading);
        // The 200 points of the jump stay spent, as nobody stepped on him.
        Assert.Equal((PlantControl.PlaceOf(1), 18000 - 200), (pumpkin.Position, GameLogic.levelPoints));
    }

    [Theory]
    [InlineData(0, 4.01f, false)]
    [InlineData(1, 6.01f, false)]
    [InlineData(2, 6.01f, true)]
    public void Only_fully_upgraded_is_his_third_blast_twice_as_strong_and_wider(int upgrade, float damage, bool super)
    {
        using var game = Dummy.Range("PUMPKIN", upgrade);
        var pumpkin = game.Find<Pumpkin>();
        // The far target's near edge lies 2.1 - 0.3 = 1.8 cell radii from the seat, beyond the
        // normal blast but within the wide one.
        Dummy near = Dummy.At(Seat), far = Dummy.At(Seat + Vec3.Right * 2.1f * CONST.CELL_RADIUS);
        near.StepsOnPumpkin = true;
        // The fourth jump shows that the strong blast returns to normal after the third.
        for (int jump = 1; jump <= 4; jump++)
        {
            Assert.Equal(super && jump == 3, pumpkin.anim.HasLook("super"));
            game.ShootAt(Seat).WaitUntil(() => pumpkin.IsReloading).WaitUntil(() => pumpkin.phase == IDLE);
        }

        Assert.Equal([damage, damage, super ? 2 * damage : damage, damage], near.Hits);
        // Still 18000 after four jumps: a blast set off by an enemy costs nothing in the end.
        Assert.Equal((super ? 1 : 0, 18000), (far.Hits.Count, GameLogic.levelPoints));
    }

    [Fact]
    public void A_stomp_neither_makes_him_jump_nor_calls_him_back()
    {
        using var game = Dummy.Range("PUMPKIN");
        var pumpkin = game.Find<Pumpkin>();
        game.AimAt(Seat);
        GameLogic.Quake();
        // The stomp has emptied his magazine by the time the pointer is let go, so the release
        // must not start a jump.
        game.Wait(0.6f).PointerUp(Input.MousePosition);
        Assert.True(pumpkin.IsReloading && !pumpkin.arrow.ActiveSelf);
        Assert.Equal(18000, GameLogic.levelPoints);

        game.WaitUntil(() => pumpkin.phase == IDLE).ShootAt(Seat);
        // Here the jump has already begun, so the stomp must not stop him from landing.
        GameLogic.Quake();
        game.WaitUntil(() => pumpkin.phase == ATTACK_LOOP, seconds: 5);
    }
}
