/*
 * Checks the enemies that come by air: birds, gorillas, planes with paratroopers, and parachute
 * boxes. Most tests start a battle with one kind of enemy, note the score, let the enemy act or
 * strike it, and compare the score and the beds once the field is clear. The theories that take
 * their kinds from Fliers hold the shared rules on kills, a won level, the frog and a restart; the
 * others cover what a single kind does.
 */
namespace Kelbrin.Tests;

public sealed class FlierTests
{
    /// <summary>
    /// What the score loses when a bed loses one carrot. The strike test expects exactly this
    /// change, so a bird or gorilla that leaves adds nothing of its own.
    /// </summary>
    private const int CarrotPenalty = 1000;
    /// <summary>
    /// With these numbers PILOT drops three troopers and SKARLO two. The closing line break lets
    /// another section be appended, as the frog test does.
    /// </summary>
    private const string Paratroopers = "DESCENT_PARAMETER\n3 1 2 0\n";

    /// <summary>
    /// These are entry names for the enemy list, and the kill test also parses them as
    /// Morv_ENEMY_TYPE, so the spelling must suit both.
    /// </summary>
    public static TheoryData<string> Fliers =>
        ["INTELLIGENT", "ELUSIVE", "STURDY_FELLOW", "GORILLA", "GORILLA_BIG", "PILOT", "SKARLO"];

    [Theory]
    [InlineData("INTELLIGENT")]
    [InlineData("ELUSIVE")]
    [InlineData("STURDY_FELLOW")]
    [InlineData("GORILLA")]
    [InlineData("GORILLA_BIG")]
    public void Birds_and_gorillas_strike_one_bed_once_and_count_as_no_kill(string kind)
    {
        HashSet<int> bedsHit = [];
        // The bed is picked by chance, so one run proves little. Over eight seeds both beds, 0 and
        // 1, must have been struck.
        for (int seed = 1; seed <= 8; seed++)
        {
            using var game = Arena.With(kind, seed: seed);
            int points = GameLogic.levelPoints;
            game.WaitForClearField();
            Assert.Equal((Fertilizer.MaxCount - 1, points - CarrotPenalty), (Fertilizer.GetCount(), GameLogic.levelPoints));
            // FindIndex gives -1 if no bed is below half of MaxCount, and a -1 in the set would
            // fail the final comparison.
            bedsHit.Add(Fertilizer.all.FindIndex(bed => bed.GetHealth() < Fertilizer.MaxCount / 2));
        }
        Assert.Equal([0, 1], bedsHit.Order());
    }

    [Theory]
    [InlineData("PILOT", typeof(Infantry), 3)]
    [InlineData("SKARLO", typeof(HeavyInfantry), 2)]
    public void A_plane_drops_its_paratroopers_and_leaves(string kind, Type trooper, int count)
    {
        using var game = Arena.With(kind, Paratroopers);
        var plane = game.Find<PilotBase>();
        HashSet<JumpEnemy> dropped = [];
        // The condition also collects: it adds the walkers present at each check, and the set
        // keeps each one once. Troopers who are gone before the plane leaves are therefore still
        // counted.
        game.WaitUntil(() =>
        {
            dropped.UnionWith(JumpEnemy.all);
            return !BaseEnemy.all.Contains(plane);
        });
        Assert.Equal(Enumerable.Repeat(trooper, count), dropped.Select(enemy => enemy.GetType()));
    }

    [Theory]
    [MemberData(nameof(Fliers))]
    public void A_kill_pays_what_the_entry_is_worth_and_spares_the_beds(string kind)
    {
        using var game = Arena.With(kind, Paratroopers).Wait(1);
        int points = GameLogic.levelPoints;
        BaseEnemy.all[0].ApplyDamage(100);
        // The list is read anew, so it must still hold an enemy after the first blow. However the
        // two blows fall, the total must stay one entry's worth.
        BaseEnemy.all[0].ApplyDamage(100);
        game.WaitForClearField();
        Assert.Equal(Enemies.GetEnemyPoints(Enum.Parse<Morv_ENEMY_TYPE>(kind)), GameLogic.levelPoints - points);
        Assert.Equal(Fertilizer.MaxCount, Fertilizer.GetCount());
    }

    [Theory]
    [MemberData(nameof(Fliers))]
    public void They_leave_a_won_level_without_doing_harm(string kind)
    {
        using var game = Arena.With(kind, Paratroopers).Wait(1);
        Enemies.StartWin();
        game.WaitForClearField();
        Assert.Equal(Fertilizer.MaxCount, Fertilizer.GetCount());
    }

    [Theory]
    [MemberData(nameof(Fliers))]
    public void The_frog_eats_them(string kind)
    {
        using var game = Arena.With(kind, Paratroopers + "FROG\n0.1 0.1 1");
        var prey = BaseEnemy.all[0];
        // Both must hold before the tap: a frog at rest, and prey that has come far enough in from
        // the right.
        game.WaitUntil(() => Scenes.FindAll<Frog>().Any(frog => frog.IsIdle)
            && prey.Position.x < PathClass.XToCellCenterX(10.5f));
        game.TapWorld(game.Find<Frog>().Position + Vec3.Up * (CONST.CELL_SIZE.y / 2));
        game.WaitUntil(() => Bonus.all.Count > 0, seconds: 8);
        Assert.DoesNotContain(prey, BaseEnemy.all);
        Assert.Equal(Fertilizer.MaxCount, Fertilizer.GetCount());
    }

    [Theory]
    [MemberData(nameof(Fliers))]
    public void A_restart_forgets_them(string kind)
    {
        // One second catches a gorilla still on his liana; the other fliers get nine seconds to be
        // well under way.
        using var game = Arena.With(kind, Paratroopers).Wait(kind.StartsWith("GORILLA", StringComparison.Ordinal) ? 1 : 9);
        game.AssertCleanRestart();
    }

    [Theory]
    [InlineData("GORILLA", true)]
    [InlineData("GORILLA", false)]
    [InlineData("GORILLA_BIG", false)]
    public void A_gorilla_felled_by_a_rock_counts_toward_cutting_the_liana_whether_he_still_hangs_on_it_or_not(
        string kind, bool hanging)
    {
        using var game = Arena.With(kind).Wait(1);
        var gorilla = game.Find<GorillaEnemy>();
        if (!hanging)
            game.WaitUntil(() => gorilla.liana is null);
        // Leaves him just short of dead, so that the rock deals the killing blow.
        gorilla.ApplyDamage(gorilla.healthMax - 1);
        AmmoTemplates.Rock.Create(Enemies.GetTransform(), gorilla.GetCollider().center.WithZ(0)).Throw(-8 * Vec2.Up);
        game.WaitUntil(() => gorilla.health <= 0, seconds: 0.5f).WinLevel();
        Assert.Equal(20, Morv_Tovak_Progress.GetAchievementProgress(Morv_ACHIEVEMENT.CUT_LIANE));
    }

    [Fact]
    public void The_sturdy_bird_falls_for_a_tap_only_while_it_shows_off()
    {
        using var game = Arena.With("STURDY_FELLOW 3\nSTURDY_FELLOW 3\nSTURDY_FELLOW 3\nSTURDY_FELLOW").Wait(4);
        var flying = game.Find<SturdyFellow>();
        // The click is tried only if the bird is in its MOVE phase; in another phase the check
        // passes without clicking.
        Assert.False(flying.phase == Morv_BIRD_ENEMY_PHASE.MOVE && flying.Click(flying.Position.XY));

        static SturdyFellow? Posing() =>
            BaseEnemy.all.OfType<SturdyFellow>().FirstOrDefault(bird => bird.phase == Morv_BIRD_ENEMY_PHASE.SPECIAL_LOOP);
        game.WaitUntil(() => Posing() is not null);
        // The wait above has already found a posing bird, so the fallback only satisfies the null
        // check.
        var (vain, points) = (Posing() ?? flying, GameLogic.levelPoints);
        game.TapWorld(vain.Position).WaitUntil(() => !BaseEnemy.all.Contains(vain), seconds: 5);
        Assert.Equal(268 + 50, GameLogic.levelPoints - points);
    }

    /// <summary>
    /// The plant's name is given apart from the box's because they need not match: BOX_SUNFLOWER
    /// goes with SUNFLOWER_AG.
    /// </summary>
    [Theory]
    [InlineData("BOX_PEPPER", "PEPPER")]
    [InlineData("BOX_CUCUMBER", "CUCUMBER")]
    [InlineData("BOX_TOMATO", "TOMATO")]
    [InlineData("BOX_SUNFLOWER", "SUNFLOWER_AG")]
    [InlineData("BOX_PEAS", "PEAS")]
    [InlineData("BOX_CORN", "CORN")]
    public void A_parachute_box_scores_for_its_own_plant(string kind, string plant)
    {
        using var game = TestGame.InBattle($"PLANTS\nNONE {plant} NONE\nENEMY_APPEARANCE\n{kind} 1\nBOX_POINTS\n5");
        new Player(game, Skill.Good).Play(seconds: 30);
        Assert.Equal((true, false, 5), (GameLogic.isEnd, GameLogic.isLose, GameLogic.currentBoxPoints));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_box_costs_points_when_the_wrong_plant_breaks_it_or_it_sinks_away(bool shot)
    {
        using var game = Arena.With("BOX_PEAS", "BOX_POINTS\n5").SelectPlant(1);
        var box = game.Find<AeroEnemy>();
        int points = GameLogic.levelPoints;
        game.WaitUntil(() => box.Position.y < PathClass.YToCellCenterY(2));
        if (shot)
            game.ShootAt(box.GetCollider().center - Vec2.Up * 0.6f);
        game.WaitForClearField();
        // Both cases cost 50 points and earn no box points. Health tells them apart: the shot box
        // is destroyed, the other sinks away with health left.
        Assert.Equal((shot, 0, points - 50), (box.health <= 0, GameLogic.currentBoxPoints, GameLogic.levelPoints));
    }
}
