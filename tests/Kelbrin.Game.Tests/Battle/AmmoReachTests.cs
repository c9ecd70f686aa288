/*
 * Checks which targets a shot reports as it moves. Probe derives from BaseAmmo to open up its
 * collision checks, and it records each impact in Struck instead of doing damage. Each test hangs
 * a probe on the first enemy, calls a check directly and then reads the list.
 */
using Quadrel;

namespace Kelbrin.Tests;

public sealed class AmmoReachTests
{
    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 2)]
    public void Only_a_piercing_shot_goes_on_to_the_next_enemy(bool piercing, int struck)
    {
        using var game = TestGame.InBattle(Arena.Text("INFANTRY 1\nINFANTRY" + Arena.Forever));
        game.WaitUntil(() => JumpEnemy.all.Count == 2).Wait(0.2f);
        Vec2 first = JumpEnemy.all[0].GetCollider().center, second = JumpEnemy.all[1].GetCollider().center;
        var probe = NewProbe();

        // The path starts five gaps before the first enemy and ends five gaps past the second, so
        // it runs through both centres.
        probe.Sweep(new Segment(first + (first - second) * 5, second + (second - first) * 5), piercing);

        Assert.Equal(struck, probe.Struck.Count);
    }

    [Fact]
    public void A_ball_strikes_a_shelf_but_not_the_air_over_it()
    {
        using var game = Arena.With("INFANTRY");
        var probe = NewProbe();

        // A circle of a quarter of a cell radius at the cell's centre stays clear of the shelf,
        // while one 0.05 above the cell's bottom overlaps it.
        Assert.False(probe.Touch(PathClass.XYToCellCenter(5, 4).XY));
        Assert.True(probe.Touch(PathClass.XYToCellBottom(5, 4).XY + Vec2.Up * 0.05f));
        // A shelf is reported as an impact with a null enemy. The single entry also shows that the
        // miss before it reported nothing.
        Assert.Null(Assert.Single(probe.Struck));
    }

    private static Probe NewProbe() => BaseEnemy.all[0].Object.AddChild("probe").Add(new Probe());

    private sealed class Probe : BaseAmmo
    {
        public List<BaseEnemy?> Struck { get; } = [];

        public void Sweep(Segment path, bool piercing) => IsCollisionPointEnemy(path, piercing);

        public bool Touch(Vec2 at) => IsCollisionCircleShelf(new Circle(at, 0.25f * CONST.CELL_RADIUS));

        protected override void Init() { }

        protected override void Impact(BaseEnemy? enemy) => Struck.Add(enemy);
    }
}
