/*
 * Checks what follows when carriers of carrots, bombs, gadget boxes and coin boxes get through or
 * are shot. A test hands Arena.With an enemy list and optional settings, lets game time run, then
 * compares scores, health or figures. The state read back (GameLogic, Fertilizer, JumpEnemy.all)
 * is static, so starting values are noted before the event, and the game is disposed when the test
 * ends.
 */
namespace Kelbrin.Tests;

public sealed class CarrierTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_last_carrot_decides_the_level_by_coming_home_or_being_shot(bool shot)
    {
        using var game = Arena.With("CARROT", "CARROT_PARAMETER\n1").Wait(3);
        game.Find<Carrot>().ApplyDamage(shot ? 100 : Enemies.DEATH_DAMAGE);
        game.WaitUntil(() => GameLogic.isEnd, seconds: 60);
        Assert.Equal(shot, GameLogic.isLose);
    }

    /// <summary>
    /// The two expected healths differ by 5.1, the damage of a bomb that arrives; the beds stay
    /// full either way.
    /// </summary>
    [Theory]
    [InlineData(false, 44.9f)]
    [InlineData(true, 50)]
    public void Only_a_bomb_that_arrives_hurts_Dracula(bool shot, float health)
    {
        using var game = Arena.With("CARROT_BOMB", "BOSS_TYPE\nDRACULA").Wait(3);
        game.Find<Dracula>().ApplyDamage(100);
        if (shot)
            game.Find<CarrotBombNew>().ApplyDamage(100);
        game.WaitUntil(() => JumpEnemy.all.Count == 0, seconds: 60);
        Assert.Equal(health, game.Find<Dracula>().health, precision: 3);
        Assert.Equal(Fertilizer.MaxCount, Fertilizer.GetCount());
    }

    [Fact]
    public void Three_gadget_boxes_arm_three_different_plants()
    {
        using var game = Arena.With(
            "CARROT_BOMBER_GADGET 40\nCARROT_BOMBER_GADGET 40\nCARROT_BOMBER_GADGET", "BOSS_TYPE\nSECRET");
        var plants = game.Find<PlantControl>().Plants.OfType<BasePlant>().ToList();
        // ConvertAll stores the counts at once, so they remain the old ones when the plants gain
        // parts. Comparing plant by plant then demands exactly one new part on each.
        var (before, points) = (plants.ConvertAll(plant => plant.Object.Children.Count), GameLogic.levelPoints);
        // The third carrier enters after 40 + 40 = 80 seconds, five before this wait ends.
        game.Wait(85).WaitForClearField();
        Assert.Equal(before.Select(parts => parts + 1), plants.Select(plant => plant.Object.Children.Count));
        Assert.Equal(3 * 400, GameLogic.levelPoints - points);
    }

    [Fact]
    public void The_glow_of_a_gadget_box_goes_out_when_its_carrier_is_shot_on_his_way_home()
    {
        using var game = Arena.With("CARROT_BOMBER_GADGET", "BOSS_TYPE\nSECRET");
        static bool HasBox(CarrotBox carrier) => carrier.anim?.HasLook("gadget") == true;
        var carrier = game.WaitUntil(() => Scenes.FindAll<CarrotBox>().Any(HasBox), seconds: 60).Find<CarrotBox>();
        var figure = carrier.anim!;
        bool Glows() => new[] { "glow1", "glow2", "glow3" }.Any(glow => figure.HasLook(glow) && figure[glow].IsActive);
        Assert.True(Glows());

        carrier.ApplyDamage(100);
        game.Step();
        Assert.False(Glows());
    }

    [Theory]
    [InlineData(false, 400)]
    [InlineData(true, -100)]
    public void A_coin_box_pays_if_its_carrier_lives(bool shot, int gain)
    {
        // The list pattern matches a single enemy only, so an empty list just keeps the wait
        // going.
        using var game = Arena.With("CARROT_BOMBER_COIN").WaitUntil(() => JumpEnemy.all is [var carrier] && !carrier.IsDescent());
        int points = GameLogic.levelPoints;
        if (shot)
            game.Find<CarrotBox>().ApplyDamage(100);
        game.WaitForClearField();
        Assert.Equal(gain, GameLogic.levelPoints - points);
    }

    [Fact]
    public void A_restart_forgets_them()
    {
        using var game = Arena.With("CARROT_BOMBER_GADGET 0\nCARROT 0\nCARROT_BOMB 0\nBOX_PEAS").Wait(7);
        game.AssertCleanRestart();
    }
}
