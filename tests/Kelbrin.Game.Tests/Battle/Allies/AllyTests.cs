/*
 * Plays the two helpers, the plane and the frog, in short battles built from level text. Each test
 * adds a helper's settings to a Skirmish text, waits for the helper to appear, taps it in world
 * space and checks points, positions and what is left behind. The frog's choice of prey is tested
 * with Bait enemies set at chosen distances from its mouth.
 */
namespace Kelbrin.Tests;

public sealed class AllyTests
{
    private const string OneBiplane = "GOOD_PILOT_PARAMETER\n500 500\n";
    private const string OneFrog = "BONUS_CHANCES\n0 1\nFROG\n0.1 0.1 1\n";

    [Fact]
    public void The_first_plane_comes_from_the_left_and_leaves_on_the_right_if_nobody_taps_it()
    {
        using var game = TestGame.InBattle(Skirmish.Quiet + OneBiplane).Step(2);
        var plane = game.Find<PilotGood>();
        Assert.Equal(-1, PathClass.CellCenterXToX(plane.Position.x), 0.2f);

        // From column -1 to column 13 is 14 cells, at 1.12 cells a second 12.5 seconds; the extra
        // 0.1 is leeway.
        game.WaitUntil(() => plane.IsRemoved, seconds: 14 / 1.12f + 0.1f);
        Assert.Equal(13, PathClass.CellCenterXToX(plane.Position.x), 0.1f);
        Assert.Equal(18000, GameLogic.levelPoints);
    }

    [Fact]
    public void A_plane_tapped_twice_drops_one_bomb_for_75_points_and_climbs_away()
    {
        using var game = TestGame.InBattle(Skirmish.Quiet + OneBiplane).Wait(4);
        var plane = game.Find<PilotGood>();
        game.TapWorld(plane.Position);
        Assert.Equal(18000 - 75, GameLogic.levelPoints);

        // The second tap must add no second bomb, so just one piece of ammo is in the scene. Rows
        // count downwards, so the row of -2 checked below lies above the field.
        game.PointerDown(TestGame.OnScreen(plane.Position));
        Assert.Single(Scenes.FindAll<BaseAmmo>());
        game.WaitUntil(() => plane.IsRemoved, seconds: 4);
        Assert.Equal(-2, PathClass.CellCenterYToY(plane.Position.y), 0.1f);
    }

    [Fact]
    public void A_tapped_frog_eats_a_soldier_for_his_points_and_spits_out_a_bonus()
    {
        using var game = TestGame.InBattle(Skirmish.Straggler + OneFrog).Wait(4);
        var frog = game.Find<Frog>();
        game.TapWorld(frog.Position + Vec3.Up * 0.4f).WaitUntil(() => BaseEnemy.all.Count == 0, seconds: 1.5f);
        Assert.Equal(18000 + 80, GameLogic.levelPoints);

        // Once the frog has gone, no node may still be marked busy, or its cell would stay
        // blocked.
        game.WaitUntil(() => Bonus.all.Count == 1, seconds: 2).WaitUntil(() => frog.IsRemoved, seconds: 2);
        Assert.DoesNotContain(Node.all, node => node.isBusy);
    }

    /// <summary>
    /// Distances are in cell radii, and eaten is the index of the chosen bait. Of 1 and 1.6 the
    /// farther is taken, of 5 and 3 the nearer. With 1 and 4 the second bait is taken in either
    /// order.
    /// </summary>
    [Theory]
    [InlineData(1, 1.6f, 1)]
    [InlineData(5, 3, 1)]
    [InlineData(1, 4, 1)]
    [InlineData(4, 1, 1)]
    [InlineData(3, 5, 0)]
    public void The_frog_picks_the_farthest_nearby_or_else_the_nearest_far_off(float first, float second, int eaten)
    {
        using var game = TestGame.InBattle(
            Skirmish.Field + OneFrog + "ENEMY_APPEARANCE\nINFANTRY 0\nINFANTRY 1000\nWAVE").Wait(4);
        var frog = game.Find<Frog>();
        float[] radii = [first, second];
        // The soldiers that came with the level are cleared away, so that the baits are the prey
        // to choose from.
        BaseEnemy.all.ForEach(enemy => enemy.Destroy());
        foreach (float distance in radii)
            new SceneObject("Bait") { Position = frog.mouth.Position + Vec3.Up * (distance - 0.5f) * CONST.CELL_RADIUS }
                .Add(new Bait());
        game.Step();

        game.TapWorld(frog.Position + Vec3.Up * 0.4f);
        // The chosen bait is the one that can't be eaten any more; -1 would mean that the frog
        // took none.
        Assert.Equal(eaten, BaseEnemy.all.FindIndex(enemy => !enemy.CanEat()));
    }

    [Fact]
    public void Frogs_never_share_a_cell_and_outstay_any_pause()
    {
        // The shelf starts at column 4 in row 6 and is two cells wide, and two frogs are expected,
        // each at a position of its own. They must still be there after 30 seconds in the pause.
        using var game = TestGame.InBattle(
            "PLANTS\nPEAS\nSHELF_POSITIONS\n4 6 2\nENEMY_APPEARANCE\nWAVE 1000\nWAVE\nFROG\n0.1 0.1 5");
        game.Wait(2).Press(Key.Back).Wait(30);
        Assert.Equal(2, Frog.Count);
        Assert.Distinct(Scenes.FindAll<Frog>().Select(frog => frog.Position));
    }

    private sealed class Bait : BaseEnemy
    {
        /// <summary>
        /// Gives the bait health, so that it counts as a living enemy.
        /// </summary>
        protected override void Init() => SetHealth(1);
    }
}
