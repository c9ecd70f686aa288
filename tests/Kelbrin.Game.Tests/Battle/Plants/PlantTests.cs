/*
 * Fires, hits, shakes and interrupts plants in battles cut down to what a case needs, usually one
 * plant and an enemy far off or frozen. Input goes through TestGame, and the outcome is read from
 * the plant's phase, its magazine, the ammunition in the scene and the level's points. A level
 * starts with 18000 points and volleys are paid from them, so an unchanged total shows that
 * nothing was fired.
 */
using static Kelbrin.Morv_PLANT_PHASE;

namespace Kelbrin.Tests;

public sealed class PlantTests
{
    private static readonly Vec3 Sky = PathClass.XYToCellCenter(7, 1);

    [Theory]
    [InlineData("SUNFLOWER_AG", 3, 5, 15)]
    [InlineData("PEAS", 3, 5, 20)]
    [InlineData("TOMATO", 2, 1, 65)]
    [InlineData("CUCUMBER", 2, 1, 65)]
    [InlineData("PEPPER", 2, 1, 100)]
    [InlineData("CORN", 1, 1, 200)]
    public void A_plant_pays_for_each_volley_and_reloads_when_its_magazine_is_empty(string kind, int volleys, int shots, int cost)
    {
        using var game = TestGame.InBattle(Range(kind, "WAVE 1000\nINFANTRY 1"));
        var plant = game.Find<BasePlant>();
        int points = GameLogic.levelPoints;
        // Ammunition disappears again, so it is gathered while the battle runs; the set counts an
        // object once however often it is seen.
        HashSet<BaseAmmo> fired = [];
        // Used as a wait condition, this also does the collecting, so waits in this test must go
        // through it to miss no shot.
        bool IsDone()
        {
            fired.UnionWith(Scenes.FindAll<BaseAmmo>());
            return plant.phase == IDLE || plant.IsReloading;
        }

        for (int volley = 0; volley < volleys; volley++)
        {
            Assert.Equal(IDLE, plant.phase);
            game.ShootAt(Sky).WaitUntil(IsDone);
        }
        Assert.True(plant.IsReloading);

        // This shot is released at an empty magazine and must add neither ammunition nor cost. For
        // peas the totals stay at 3 * 5 = 15 shots and 3 * 20 = 60 points.
        game.ShootAt(Sky).WaitUntil(() => IsDone() && !plant.IsReloading).Wait(1);
        Assert.Equal((volleys * shots, volleys * cost), (fired.Count, points - GameLogic.levelPoints));
    }

    [Theory]
    [InlineData("TOMATO", 0, 2.01f)]
    [InlineData("TOMATO", 1, 3.01f)]
    [InlineData("CUCUMBER", 0, 1.51f)]
    [InlineData("CUCUMBER", 1, 2.01f)]
    public void A_shot_wounds_by_its_plants_upgrade(string kind, int upgrade, float damage)
    {
        using var game = new TestGame();
        // The upgrade is set before the battle is entered, so the plant begins with it.
        Upgrade.SetValue(Enum.Parse<Morv_UPGRADE_ENTITY>(kind), upgrade);
        var enemy = Target(game.EnterBattle(TestGame.PlainLevel, Range(kind, "HEAVY_INFANTRY 1000\nINFANTRY 1")));

        game.ShootAt(enemy.GetCollider().center).WaitUntil(() => enemy.health < enemy.healthMax, seconds: 3);
        // The wait ends at the first loss of health, so this measures one hit.
        Assert.Equal(damage, enemy.healthMax - enemy.health, tolerance: 0.05f);
    }

    [Theory]
    [InlineData("SUNFLOWER_AG")]
    [InlineData("PEAS")]
    [InlineData("TOMATO")]
    [InlineData("CUCUMBER")]
    [InlineData("PEPPER")]
    [InlineData("CORN")]
    [InlineData("PUMPKIN")]
    public void Every_plant_can_win_a_level_alone(string kind)
    {
        using var game = TestGame.InBattle(Range(kind, "INFANTRY 6\nINFANTRY 1"));
        new Player(game, Skill.Good).Play(seconds: 90);
        Assert.True(GameLogic.isEnd && !GameLogic.isLose);
    }

    [Fact]
    public void A_click_on_a_plant_selects_it_without_firing_and_so_do_the_digits()
    {
        using var game = TestGame.InBattle(Skirmish.Quiet.Replace("NONE SUNFLOWER_AG NONE", "CORN PEAS NONE"));
        var plants = game.Find<PlantControl>();
        Assert.IsType<Corn>(plants.Selected);

        game.SelectPlant(1).Wait(1);
        Assert.IsType<Peas>(plants.Selected);
        // Had the click also fired, the volley would have been paid from these points.
        Assert.Equal(18000, GameLogic.levelPoints);

        // The third place is empty, so Digit3 must leave the corn chosen by Digit1 selected.
        game.Press(Key.Digit1).Press(Key.Digit3);
        Assert.IsType<Corn>(plants.Selected);
    }

    [Fact]
    public void A_stomp_knocks_every_magazine_out()
    {
        using var game = TestGame.InBattle(Skirmish.Quiet.Replace("NONE SUNFLOWER_AG NONE", "CORN PEAS TOMATO"));
        GameLogic.Quake();
        game.Wait(0.6f);
        Assert.All(game.Find<PlantControl>().Plants, plant => Assert.True(plant!.IsReloading));
    }

    [Fact]
    public void A_stomp_reaches_the_plant_even_while_the_stones_of_the_last_one_still_fall()
    {
        using var game = TestGame.InBattle(Skirmish.Quiet.Replace("SUNFLOWER_AG", "CORN"));
        var corn = game.Find<Corn>();
        // At ATTACK_END the corn has fired but is not yet reloading, which is the moment the stomp
        // has to catch.
        game.ShootAt(Sky).WaitUntil(() => corn.phase == ATTACK_END);
        GameLogic.Quake();
        game.WaitUntil(() => corn.IsReloading, seconds: 0.4f);
        // No message may exist yet: it would mean that the first stomp had found the corn already
        // reloading.
        Assert.Empty(Scenes.FindAll<BubleText>());

        // A plant that is reloading answers a stomp as it answers a release: it says so.
        GameLogic.Quake();
        Assert.Single(Scenes.FindAll<BubleText>());
    }

    [Theory]
    [InlineData("TOMATO")]
    [InlineData("PUMPKIN")]
    public void Losing_the_window_while_aiming_lowers_the_plant_unfired_and_the_release_that_follows_counts_for_nothing(
        string kind)
    {
        using var game = TestGame.InBattle(Skirmish.Quiet.Replace("SUNFLOWER_AG", kind));
        var plant = game.Find<BasePlant>();
        var aim = PathClass.XYToCellCenter(6.3f, 3);
        // The screen point is taken before focus is lost, so both late releases happen exactly
        // where the plant was aimed.
        var onScreen = TestGame.OnScreen(aim);
        game.AimAt(aim).SetFocus(false);
        Assert.Equal(IDLE, plant.phase);
        // For the tomato the pattern does not match and the check passes by itself; only the
        // pumpkin has an arrow to hide.
        Assert.False(plant is Pumpkin { arrow.ActiveSelf: true });

        // A window that kept the pointer reports the release while it is away, or once it is back.
        game.PointerUp(onScreen).SetFocus(true).PointerUp(onScreen).Tap("Resume").Wait(2);
        Assert.True(GameLogic.isPlaying);
        Assert.Equal((IDLE, 18000), (plant.phase, GameLogic.levelPoints));
        Assert.Empty(Scenes.FindAll<BaseAmmo>());

        // A last ordinary shot proves that the interrupted aim left the plant usable.
        game.ShootAt(aim).WaitUntil(() => GameLogic.levelPoints < 18000);
    }

    private static string Range(string kind, string enemies) =>
        $"PLANTS\nNONE {kind} NONE\nSHELF_POSITIONS\n3 4 8\nENEMY_APPEARANCE\n{enemies}\n";

    private static BaseEnemy Target(TestGame game)
    {
        // Waits until someone is left of column 8, then freezes the enemies so that the point
        // aimed at stays true while the shot flies.
        game.CloseHint().WaitUntil(() =>
            BaseEnemy.all.Exists(enemy => enemy.Position.x < PathClass.XToCellCenterX(8)), seconds: 60);
        BaseEnemy.FreezeAll();
        return BaseEnemy.all[0];
    }
}
