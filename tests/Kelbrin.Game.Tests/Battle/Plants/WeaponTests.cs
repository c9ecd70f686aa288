/*
 * Shoots one plant at dummies on a firing range and checks what its hits did: damage, glancing
 * bullets, poison, slowing and fire. Where the finished shot is enough, a test builds the range
 * with Dummy.Range, puts a Dummy at Mark, calls FireAtMark and then reads what the dummy recorded.
 * The pepper and quick-shot tests drive the game themselves, because they have to step in while a
 * shot is still under way.
 */
using static Kelbrin.Morv_PLANT_PHASE;

namespace Kelbrin.Tests;

public sealed class WeaponTests
{
    private static Vec3 Mark => PathClass.XYToCellCenter(5, 4);

    [Fact]
    public void Every_third_rocket_of_a_fully_upgraded_corn_is_red_hot()
    {
        using var game = Dummy.Range("CORN", upgrade: 2);
        var target = Dummy.At(Mark);
        for (int shot = 1; shot <= 6; shot++)
        {
            // The look is read before firing, so it announces the coming shot: it is on before
            // shots 3 and 6, the two that hit for 12.2, twice the usual 6.1.
            Assert.Equal(shot % 3 == 0, game.Find<Corn>().anim.HasLook("super"));
            FireAtMark(game);
        }
        Assert.Equal([6.1f, 6.1f, 12.2f, 6.1f, 6.1f, 12.2f], target.Hits);
    }

    [Theory]
    [InlineData("SUNFLOWER_AG", 1, 0.61f, 0)]
    [InlineData("SUNFLOWER_AG", 2, 0.61f, 0.61f)]
    [InlineData("PEAS", 1, 0.81f, 0)]
    [InlineData("PEAS", 2, 0.81f, 0.75f * 0.81f)]
    public void Fully_upgraded_bullets_glance_off_into_whoever_stands_behind(string kind, int upgrade, float first, float second)
    {
        using var game = Dummy.Range(kind, upgrade);
        Dummy front = Dummy.At(Mark, reach: 1), behind = Dummy.At(Mark + Vec3.Right * 4 * CONST.CELL_RADIUS, reach: 4);
        FireAtMark(game);

        Assert.Equal(Enumerable.Repeat(first, 5), front.Hits);
        // The hits behind are summed, with room for float rounding. Fully upgraded peas pass on
        // three quarters of 0.81 with each of five bullets: 5 * 0.6075 = 3.0375.
        Assert.Equal(5 * second, behind.Hits.Sum(), 0.001f);
        Assert.Equal(18000, GameLogic.levelPoints);
    }

    [Theory]
    [InlineData("TOMATO", 1, 0, 0)]
    [InlineData("TOMATO", 2, 0, 4)]
    [InlineData("CUCUMBER", 0, 3, 0)]
    [InlineData("CUCUMBER", 1, 4.05f, 0)]
    [InlineData("CUCUMBER", 2, 4.05f, 4)]
    public void A_splash_poisons_and_slows_by_its_plants_upgrade(string kind, int upgrade, float poisoned, float slowed)
    {
        using var game = Dummy.Range(kind, upgrade);
        var target = Dummy.At(Mark);
        FireAtMark(game);
        Assert.Equal((poisoned, slowed), (target.PoisonedFor, target.SlowedFor));
    }

    [Theory]
    [InlineData(0, 4.01f, 0)]
    [InlineData(1, 6.01f, 0)]
    [InlineData(2, 6.01f, 9)]
    public void The_peppers_fire_spreads_step_by_step_and_fully_upgraded_in_a_cross(int upgrade, float damage, int burnsAbove)
    {
        using var game = Dummy.Range("PEPPER", upgrade);
        var struck = Dummy.At(Mark);
        GameLogic.TakeGadget(1);
        game.ShootAt(Mark).WaitUntil(() => Scenes.FindAll<Fire>().Any());
        var fire = game.Find<Fire>();
        // Distances count in cell radii from the fire itself, so these dummies can be placed only
        // once the wait above has found it. At 3.1 to the right one is burnt, at 4.9 none is.
        Dummy Away(Vec3 direction, float cells) => Dummy.At(fire.Position + direction * cells * CONST.CELL_RADIUS);
        Dummy beside = Away(Vec3.Right, 3.1f), beyond = Away(Vec3.Right, 4.9f), above = Away(Vec3.Up, 3.1f);

        // The first Back holds the fire: two seconds pass and nobody beside it is burnt. The
        // second lets it go on, and it must then burn out within 1.5 seconds.
        game.Step(5).Press(Key.Back).Wait(2);
        Assert.Empty(beside.Hits);
        game.Press(Key.Back).WaitUntil(() => fire.IsRemoved, seconds: 1.5f);
        Assert.Equal(damage, struck.Hits.Sum(), 0.001f);
        Assert.Equal((13, 9, 0, burnsAbove), (struck.Hits.Count, beside.Hits.Count, beyond.Hits.Count, above.Hits.Count));
    }

    /// <summary>
    /// A second gadget adds 0.75 damage and cuts the reload loops from 9 to 7, a third adds another
    /// 0.75 and one round to the magazine, and a fourth changes nothing.
    /// </summary>
    [Theory]
    [InlineData(1, 2.76f, 2, 9)]
    [InlineData(2, 3.51f, 2, 7)]
    [InlineData(3, 4.26f, 3, 7)]
    [InlineData(4, 4.26f, 3, 7)]
    public void Up_to_three_gadgets_strengthen_the_tomato(int gadgets, float damage, int magazine, int reloadLoops)
    {
        using var game = Dummy.Range("TOMATO");
        var target = Dummy.At(Mark);
        for (int taken = 0; taken < gadgets; taken++)
            GameLogic.TakeGadget(1);
        FireAtMark(game);

        var numbers = game.Find<Tomato>().param;
        Assert.Equal(damage, Assert.Single(target.Hits), 0.001f);
        Assert.Equal((magazine, reloadLoops), (numbers.ammoCount, numbers.reloadLoopCount));
    }

    [Fact]
    public void A_quick_shot_that_a_stomp_cuts_short_does_not_go_off_at_the_next_aim()
    {
        using var game = Dummy.Range("TOMATO");
        var tomato = game.Find<Tomato>();
        game.TapWorld(Mark).WaitUntil(() => tomato.phase == ATTACK);
        // Called directly in the middle of the attack, this plays the part of the stomp. A shot
        // left pending would take the plant out of AIM_LOOP during the two seconds of aiming
        // below.
        tomato.StartReload();

        game.WaitUntil(() => tomato.phase == IDLE).AimAt(Mark, seconds: 2);
        Assert.Equal((AIM_LOOP, 18000), (tomato.phase, GameLogic.levelPoints));
    }

    /// <summary>
    /// Waits for an idle plant and for the last ammo to leave the scene. With the first condition
    /// alone, a test could read its dummies while bullets are still in flight.
    /// </summary>
    private static void FireAtMark(TestGame game) =>
        game.ShootAt(Mark).WaitUntil(() => game.Find<BasePlant>().phase == IDLE && !Scenes.FindAll<BaseAmmo>().Any());
}
