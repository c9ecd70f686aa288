/*
 * Checks the abilities that belong to single walkers: gravestones and shields, a kamikaze's wick,
 * the pyrotechnist's rocket, Tavrin's moonwalk and the infantryman's achievements. Most tests wait
 * for a phase, a look or a state instead of a fixed time, then tap or strike and compare health,
 * score or cells. Stones and rockets mark a Node as busy while they stand, which is why several
 * checks read Node.all.
 */
using static Kelbrin.Morv_JUMP_ENEMY_PHASE;

namespace Kelbrin.Tests;

/// <summary>What sets each walker apart: stones, wicks, the rocket and the moonwalk.</summary>
public sealed class WalkerTrickTests
{
    [Fact]
    public void Gravestones_land_on_cells_of_their_own_and_do_not_hold_up_the_win()
    {
        using var game = TestGame.InBattle(Arena.Text("GRAVEDIGGER 0\nGRAVEDIGGER 0\nSENIOR_GRAVEDIGGER 0"))
            .WaitUntil(() => PlateEnemy.GetCount() == 3, seconds: 60);
        // The list is kept because the last check asks these same nodes again, after one stone has
        // been broken.
        var taken = Node.all.FindAll(node => node is { isBusy: true, x: 4 or 5 });
        Assert.Equal(3, taken.Count);
        Assert.All(taken, node => Assert.Contains(PlateEnemy.all, plate => plate.PumpkinCollide(node) && plate.CanCollide()));

        // Eight is a stone's whole health. The level must then end as won with two stones
        // standing, and only the broken one's cell is free again.
        PlateEnemy.all[0].ApplyDamage(8);
        JumpEnemy.all.ToList().ForEach(walker => walker.ApplyDamage(100));
        game.WaitUntil(() => GameLogic.isEnd, seconds: 4);
        Assert.Equal((false, 2, 2), (GameLogic.isLose, PlateEnemy.GetCount(), taken.Count(node => node.isBusy)));
    }

    [Fact]
    public void The_seniors_shield_takes_the_hits_until_it_breaks_and_he_walks_on_from_where_he_was()
    {
        using var game = Arena.With("SENIOR_GRAVEDIGGER").Wait(1);
        var senior = game.Find<SeniorGravedigger>();
        float x = senior.Position.x;
        // The shield has 8 health. The first 5 only crack it and the second 5 break it, which
        // leaves him at 7.5; the third falls wholly on him and leaves 2.5.
        senior.ApplyDamage(5);
        Assert.True(senior.anim?.HasLook("cracked"));
        senior.ApplyDamage(5);
        game.Step();
        Assert.Equal((7.5f, "mov", 0), (senior.health, senior.anim?.Clips.Current?.Name, PlateEnemy.all.Count));
        // He may advance by one frame's walk at most; a larger gap would mean that losing the
        // shield had shifted him.
        Assert.InRange(x - senior.Position.x, 0, 0.01f);
        senior.ApplyDamage(5);
        Assert.Equal(2.5f, senior.health);
    }

    [Fact]
    public void What_is_carried_cannot_be_burnt_off_its_carrier()
    {
        using var game = Arena.With("GRAVEDIGGER 0\nPYROTECHNIST").Wait(1);
        var carried = BaseEnemy.all.OfType<GridItem>().ToList();
        carried.ForEach(item => item.ApplyDamage(100, burn: true));
        // The stone keeps its 8 and the rocket its 3, in the order of the entries.
        Assert.Equal([8f, 3f], carried.Select(item => item.health));
    }

    [Fact]
    public void Badly_hurt_Tavrin_moonwalks_along_his_shelf_at_over_twice_the_pace()
    {
        using var game = Arena.With("TAVRIN");
        var tavrin = game.Find<Tavrin>();
        // Takes him from 13 to 6, below half.
        tavrin.ApplyDamage(7);
        game.WaitUntil(() => tavrin.Position.x < PathClass.XToCellCenterX(8.5f));
        var (start, row) = (Time.Now, tavrin.GetY());
        game.WaitUntil(() => tavrin.Position.x < PathClass.XToCellCenterX(4.5f));
        Assert.Equal((row, "mov2"), (tavrin.GetY(), tavrin.anim?.Clips.Current?.Name));
        // The time for four cells, divided by eight, has to be within 15 percent of 0.8, which
        // allows about 5.4 to 7.4 seconds in all.
        Assert.InRange((Time.Now - start) / 8, 0.8f * 0.85f, 0.8f * 1.15f);
    }

    [Fact]
    public void A_kamikazes_wick_takes_a_tap_only_while_it_shows_its_ring_and_the_blast_takes_his_company()
    {
        using var game = Arena.With("KAMIKAZE", "KAMIKAZE_PARAMETER\n0.7 3 3");
        var kamikaze = game.Find<Kamikaze>();
        // This tap comes while the wick is lit but its ring is not yet showing, so it must leave
        // him alive.
        game.WaitUntil(() => kamikaze.anim?.HasLook("lit") == true).Wait(0.3f).TapWorld(kamikaze.wick.Position);
        Assert.False(kamikaze.wick.halo.IsActive || kamikaze.health <= 0);

        game.WaitUntil(() => kamikaze.wick.halo.IsActive, seconds: 1);
        // The company is placed and the score noted only now, just before the tap that counts, so
        // that the blast finds someone beside him.
        var (company, points) = (game.Beside(kamikaze), GameLogic.levelPoints);
        game.TapWorld(kamikaze.wick.Position);
        Assert.DoesNotContain(kamikaze, JumpEnemy.all);
        Assert.True(company.IsBurning);
        Assert.Equal(50 + 167 + 80, GameLogic.levelPoints - points);
    }

    [Fact]
    public void A_kamikaze_at_the_bed_is_past_tapping()
    {
        using var game = Arena.With("KAMIKAZE", "KAMIKAZE_PARAMETER\n0.7 0.1 0.1");
        var kamikaze = game.Find<Kamikaze>();
        // The wick is first seen to be tappable, so the check after the attack begins proves a
        // change and not a wick that never worked.
        game.WaitUntil(() => kamikaze.wick.CanBeTapped).WaitUntil(() => kamikaze.phase == ATTACK_START).Step();
        Assert.False(kamikaze.wick.CanBeTapped || kamikaze.anim?.HasLook("lit") == true);
    }

    [Fact]
    public void A_tapped_pyrotechnist_goes_up_with_his_company_and_is_paid_for_once()
    {
        using var game = TestGame.InBattle(Arena.Text("PYROTECHNIST 999 0 False 0.4\nWAVE 1")).Wait(5);
        var (pyro, wick) = (game.Find<Pyrotechnist>(), game.Find<PyrotechnistWick>());
        // The phase comparison relies on the order in which the phases are declared: he must not
        // have got beyond MOVE_TO_CELL. The score is noted after this, so nothing from the first
        // tap is counted.
        game.TapWorld(wick.Position).WaitUntil(() => pyro.IsLit && pyro.phase <= MOVE_TO_CELL, seconds: 60);
        int points = GameLogic.levelPoints;
        game.TapWorld(wick.Position);
        // Burning him as well as tapping his wick tries to earn his points twice; the total allows
        // for one payment.
        pyro.ApplyDamage(100, burn: true);
        var company = game.Beside(pyro);
        game.WaitUntil(() => !JumpEnemy.all.Contains(pyro), seconds: 2);
        Assert.True(company.IsBurning);
        Assert.Equal(50 + 268 + 50 + 80, GameLogic.levelPoints - points);
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void A_planted_rocket_flies_at_a_bed_unless_it_is_shot_within_six_seconds(bool shot, int carrots)
    {
        using var game = Arena.With("PYROTECHNIST");
        var rocket = game.Find<PyrotechnistRocket>();
        // The planter is killed, so only the rocket is left to reach a bed.
        game.WaitUntil(() => rocket.IsStanding, seconds: 60).Find<Pyrotechnist>().ApplyDamage(100);
        game.Wait(5.9f);
        Assert.True(rocket.CanCollide());
        if (shot)
            rocket.ApplyDamage(3);
        game.WaitUntil(() => BaseEnemy.all.Count == 0, seconds: 2.2f);
        Assert.Equal(Fertilizer.MaxCount - carrots, Fertilizer.GetCount());
        Assert.DoesNotContain(Node.all, node => node.isBusy);
    }

    [Theory]
    [InlineData("PILOT", LAND_LOOP, Morv_ACHIEVEMENT.DESCENT)]
    [InlineData("INFANTRY", ATTACK_START, Morv_ACHIEVEMENT.INFANTRY_GRENADE)]
    [InlineData("INFANTRY", JUMP, null)]
    public void An_infantryman_shot_at_the_right_moment_counts_toward_an_achievement(
        string kind, Morv_JUMP_ENEMY_PHASE moment, Morv_ACHIEVEMENT? counted)
    {
        using var game = Arena.With(kind, "DESCENT_PARAMETER\n1 1 1 1");
        game.WaitUntil(() => JumpEnemy.all.FirstOrDefault()?.phase == moment, seconds: 90).Find<Infantry>().ApplyDamage(3);
        game.WinLevel();
        // Exactly the named achievement may have progress. With null neither matches, so both must
        // still be at zero.
        Assert.All([Morv_ACHIEVEMENT.DESCENT, Morv_ACHIEVEMENT.INFANTRY_GRENADE],
            each => Assert.Equal(each == counted, Morv_Tovak_Progress.GetAchievementProgress(each) > 0));
    }
}
