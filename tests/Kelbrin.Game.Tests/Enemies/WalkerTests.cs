/*
 * Checks the rules common to the enemies that walk in and jump between shelves: attacks, damage
 * and death, freezing, slowing and poison, landing, drawing order and restarts. Theories run over
 * the names in Walkers, while finer timing is tested on one suitable kind. A test reads the live
 * walkers from JumpEnemy.all or BaseEnemy.all; the latter also holds carried items, so an empty
 * BaseEnemy.all means that nothing they brought is left either.
 */
using static Kelbrin.Morv_JUMP_ENEMY_PHASE;

namespace Kelbrin.Tests;

/// <summary>The life that all walkers share.</summary>
public sealed class WalkerTests
{
    /// <summary>
    /// Clips needed by the two gravediggers beyond the common ones. The clip test appends these
    /// names to its own list and splits on spaces, so they must stay separated by single spaces.
    /// </summary>
    private const string Laden = "at_loop spc_start spc_end mov2 jump_start2 jump2 jump_end2 at2 at_loop2 death2 death_loop2";

    public static TheoryData<string> Walkers =>
        ["INFANTRY", "HEAVY_INFANTRY", "KAMIKAZE", "GRAVEDIGGER", "SENIOR_GRAVEDIGGER", "PYROTECHNIST", "TAVRIN"];

    /// <summary>
    /// The number is how many carrots are lost in all: one for those who strike once, MaxCount for
    /// those who empty both beds. It must be a constant to be used in an attribute.
    /// </summary>
    [Theory]
    [InlineData("INFANTRY", 1)]
    [InlineData("KAMIKAZE", 1)]
    [InlineData("HEAVY_INFANTRY", Fertilizer.MaxCount)]
    [InlineData("GRAVEDIGGER", Fertilizer.MaxCount)]
    [InlineData("SENIOR_GRAVEDIGGER", Fertilizer.MaxCount)]
    [InlineData("PYROTECHNIST", Fertilizer.MaxCount)]
    [InlineData("TAVRIN", Fertilizer.MaxCount)]
    public void Left_alone_they_strike_once_or_empty_both_beds_and_leave(string kind, int carrots)
    {
        for (int seed = 1; seed <= 3; seed++)
        {
            using var game = Arena.With(kind, seed: seed).WaitUntil(() => JumpEnemy.all.Count == 0, seconds: 120);
            Assert.Equal(Fertilizer.MaxCount - carrots, Fertilizer.GetCount());
        }
    }

    [Theory]
    [MemberData(nameof(Walkers))]
    public void With_a_stone_to_carry_or_without_they_can_be_killed_all_along_their_way(string kind)
    {
        // Nine fresh games, killed at seconds 1, 8, 15 and so on to 57, each stretched by 1.03 to
        // fall off the whole second. Odd seconds kill plainly and even ones by burning, so the two
        // ways alternate.
        for (int second = 1; second < 60; second += 7)
        {
            using var game = Arena.With(kind).Wait(second * 1.03f);
            // ToList makes a copy, so a kill may change JumpEnemy.all during the loop. If the
            // walker has already left, the copy is empty and the round passes.
            JumpEnemy.all.ToList().ForEach(walker => walker.ApplyDamage(Enemies.DEATH_DAMAGE, burn: second % 2 == 0));
            game.WaitUntil(() => JumpEnemy.all.Count == 0, seconds: 4);
        }
    }

    [Theory]
    [MemberData(nameof(Walkers))]
    public void A_hit_flashes_at_once_and_a_kill_pays_once(string kind)
    {
        using var game = Arena.With(kind).Wait(1);
        var (walker, points) = (JumpEnemy.all[0], GameLogic.levelPoints);
        walker.ApplyDamage(0.1f);
        Assert.True(walker.anim?.Flash.A > 0.5f);
        walker.ApplyDamage(Enemies.DEATH_DAMAGE);
        walker.ApplyDamage(Enemies.DEATH_DAMAGE);
        // Checked before another frame runs: from the killing blow on he can be neither hit nor
        // eaten.
        Assert.False(walker.CanCollide() || walker.CanEat());
        game.WaitForClearField();
        // The senior gravedigger is expected to pay 210 rather than the value GetEnemyPoints gives
        // for his type.
        int worth = walker is SeniorGravedigger ? 210 : Enemies.GetEnemyPoints(Enum.Parse<Morv_ENEMY_TYPE>(kind));
        Assert.Equal(worth, GameLogic.levelPoints - points);
    }

    [Fact]
    public void One_who_burns_away_still_stops_a_shot_and_shields_whoever_is_behind_him()
    {
        using var game = Arena.With("INFANTRY").Wait(3);
        var burning = game.Find<Infantry>();
        var behind = game.Beside(burning);
        burning.ApplyDamage(100, burn: true);
        // The pea starts one cell to the left of the burning man and flies right, so he stands
        // between it and the one behind.
        var inFront = burning.GetCollider().center.WithZ(0) - Vec3.Right * CONST.CELL_SIZE.x;
        AmmoTemplates.Pea.Create(Enemies.GetTransform(), inFront).Throw(20 * Vec2.Right);
        game.Wait(0.3f);
        // Shows that he was still burning, not gone, when the shot was stopped.
        Assert.True(burning.IsBurning);
        Assert.Equal(behind.healthMax, behind.health);
    }

    [Theory]
    [MemberData(nameof(Walkers))]
    public void They_leave_a_won_level_without_doing_harm(string kind)
    {
        using var game = Arena.With(kind).Wait(3);
        Enemies.StartWin();
        game.WaitUntil(() => BaseEnemy.all.Count == 0, seconds: 10);
        Assert.Equal(Fertilizer.MaxCount, Fertilizer.GetCount());
    }

    [Theory]
    [MemberData(nameof(Walkers))]
    public void The_frog_eats_them_with_whatever_they_carry(string kind)
    {
        using var game = Arena.With(kind, "FROG\n0.1 0.1 1");
        game.WaitUntil(() => JumpEnemy.all[0].Position.x < PathClass.XToCellCenterX(9));
        // Walkers go left all the time, so they are frozen here to stay in place until the frog is
        // ready.
        BaseEnemy.FreezeAll();
        game.WaitUntil(() => Scenes.FindAll<Frog>().Any(frog => frog.IsIdle));
        game.TapWorld(game.Find<Frog>().Position + Vec3.Up * (CONST.CELL_SIZE.y / 2));
        game.WaitUntil(() => Bonus.all.Count > 0, seconds: 8);
        Assert.Empty(BaseEnemy.all);
    }

    [Theory]
    [InlineData("infantry", "land_loop land_end")]
    [InlineData("heavy_infantry", "land_loop land_end at_loop")]
    [InlineData("kamikaze", "")]
    [InlineData("tavrin", "at_loop spc_start mov2")]
    [InlineData("pyrotechnist", "at_loop spc_start spc_end death2")]
    [InlineData("gravedigger", Laden)]
    [InlineData("senior_gravedigger", Laden)]
    public void Each_has_the_clips_of_even_its_rarest_moments(string kind, string own)
    {
        using var game = Arena.With(kind.ToUpperInvariant());
        // The kamikaze has no clips of his own, which leaves a space at the end. Without Trim,
        // Split would yield an empty name as a clip to look up.
        string[] clips = $"mov jump_start jump jump_end at death death_loop {own}".Trim().Split(' ');
        Assert.All(clips, clip => Assert.True(JumpEnemy.all[0].anim?.Clips.LengthOf(clip) > 0));
        Assert.Contains("wounded", JumpEnemy.all[0].anim?.Model.Looks ?? []);
    }

    [Fact]
    public void A_restart_forgets_them_and_the_cells_they_took()
    {
        // The restart has to come while a gravestone stands and a rocket is planted, since both
        // take cells that must be free again afterwards.
        using var game = Arena.With("GRAVEDIGGER 0\nSENIOR_GRAVEDIGGER 0\nPYROTECHNIST 15\nKAMIKAZE 0\nPYROTECHNIST")
            .WaitUntil(() => PlateEnemy.GetCount() > 0 && Scenes.FindAll<PyrotechnistRocket>().Any(item => item.IsStanding), 60);
        game.AssertCleanRestart();
        Assert.Empty(PlateEnemy.all);
        Assert.DoesNotContain(Node.all, node => node.isBusy);

        // A walker made straight from its formlet, outside the enemy list, shows the state of the
        // depth sorting after the restart: it must be placed at depth 0.7.
        var newcomer = Formlets.enemyFormlets[Morv_ENEMY_TYPE.INFANTRY].Create(Enemies.GetTransform());
        EnemyDepthSort.AddItem(newcomer);
        Assert.Equal(0.7f, newcomer.Position.z, precision: 3);
    }

    [Fact]
    public void The_wounded_look_comes_at_half_health_and_a_decided_level_minds_only_a_killing_blow()
    {
        using var game = Arena.With("TAVRIN").Wait(1);
        var tavrin = game.Find<Tavrin>();
        // Tavrin has 13 health. Six off leaves 7, still above half; another 0.5 leaves exactly
        // 6.5, and the look must already change there.
        tavrin.ApplyDamage(6);
        Assert.False(tavrin.anim?.HasLook("wounded"));
        tavrin.ApplyDamage(0.5f);
        Assert.True(tavrin.anim?.HasLook("wounded"));

        game.WinLevel();
        // Once the level is won, a hit of 9999 changes nothing while one of 10000 still kills.
        // Health must therefore be at 6.5 in between.
        tavrin.ApplyDamage(9999);
        Assert.Equal(6.5f, tavrin.health);
        tavrin.ApplyDamage(10000);
        Assert.True(tavrin.health < 0);
    }

    [Fact]
    public void Slow_halves_the_walk_and_freeze_stops_it_for_the_longer_of_two_times()
    {
        using var game = Arena.With("INFANTRY");
        var walker = JumpEnemy.all[0];
        // Walkers move towards smaller x, so the distance comes out positive.
        float Walked(float seconds)
        {
            float before = walker.Position.x;
            game.Wait(seconds);
            return before - walker.Position.x;
        }

        float usual = Walked(0.5f);
        Assert.Equal(1, BaseEnemy.SlowdownAll());
        Assert.Equal(usual / 2, Walked(0.5f), precision: 3);
        // Both calls are accepted, but the second must not shorten the first: he stands still for
        // 4.9 seconds, not 3.
        Assert.True(walker.Freeze(5) && walker.Freeze(3));
        Assert.Equal(0, BaseEnemy.SlowdownAll());
        Assert.Equal(0, Walked(4.9f));
        // Steps past the end of the five seconds. The full pace measured next shows that the
        // earlier slowdown is over too.
        Walked(0.2f);
        Assert.Equal(usual, Walked(0.5f), precision: 3);
    }

    [Fact]
    public void A_freeze_in_mid_jump_waits_for_the_landing_and_one_at_a_bed_is_refused()
    {
        using var game = Arena.With("HEAVY_INFANTRY").WaitUntil(() => JumpEnemy.all[0].phase == JUMP);
        var walker = JumpEnemy.all[0];
        Assert.True(walker.Freeze(8));
        // The freeze is accepted in the air but takes hold on landing, so the resting place is
        // read one step after the phase changes.
        var landed = game.WaitUntil(() => walker.phase == MOVE_IN_CELL, seconds: 2).Step().Find<JumpEnemy>().Position;
        game.Wait(7.5f);
        Assert.Equal(landed, walker.Position);
        game.WaitUntil(() => walker.phase == ATTACK_LOOP, seconds: 60);
        Assert.False(walker.Freeze(8) || walker.Slowdown(6));
    }

    [Fact]
    public void Poison_eats_at_health_or_shield_without_a_flash_and_rests_in_a_pause()
    {
        using var game = Arena.With("TAVRIN 0\nSENIOR_GRAVEDIGGER");
        BaseEnemy.PoisonAll();
        game.Wait(5);
        Assert.All(JumpEnemy.all, walker => Assert.Equal(0, walker.anim?.Flash.A));
        GameLogic.Pause();
        game.Wait(20);
        GameLogic.UnPause();
        game.Wait(6);
        var senior = game.Find<SeniorGravedigger>();
        // Eleven unpaused seconds take 5.1 from each: Tavrin goes from 13 to 7.9 and the senior's
        // shield from 8 to 2.9, while his own health stays whole. The 20 paused seconds must add
        // nothing.
        Assert.Equal(13 - 5.1f, game.Find<Tavrin>().health, tolerance: 0.02f);
        Assert.Equal(8 - 5.1f, senior.plate.health, tolerance: 0.02f);
        Assert.Equal(senior.healthMax, senior.health);
    }

    /// <summary>
    /// The middle number of a shelf is its row. With shelves in rows 1 and 4 he lands on 4; with
    /// row 1 alone he is lost, and the row reads as null because no walker remains.
    /// </summary>
    [Theory]
    [InlineData("3 1 7\n3 4 7", 4)]
    [InlineData("3 1 7", null)]
    public void A_paratrooper_lands_on_the_first_shelf_below_the_top_row_or_is_lost(string shelves, int? row)
    {
        using var game = TestGame.InBattle($"SHELF_POSITIONS\n{shelves}\nENEMY_APPEARANCE\nWAVE{Arena.Forever}");
        var trooper = Assert.IsType<Infantry>(Enemies.DescentEnemy(Morv_ENEMY_TYPE.INFANTRY));
        trooper.Appearance(descent: true, position: 2);
        game.WaitUntil(() => !trooper.IsDescent() || JumpEnemy.all.Count == 0);
        Assert.Equal(row, JumpEnemy.all.FirstOrDefault()?.GetY());
    }

    [Fact]
    public void No_two_in_a_row_share_an_entry_and_lower_rows_and_the_dying_are_drawn_in_front()
    {
        using var game = Arena.With(string.Concat(Enumerable.Repeat("INFANTRY 0\n", 20)) + "INFANTRY");
        var rows = BaseEnemy.all.ConvertAll(enemy => enemy.GetY());
        Assert.All(rows.Zip(rows.Skip(1)), pair => Assert.NotEqual(pair.First, pair.Second));
        Assert.Equal([2, 4, 6], rows.Distinct().Order());
        // A smaller z is nearer the viewer. Sorted from far to near, the rows must run 2, 4, 6, so
        // that lower shelves cover higher ones.
        Assert.Equal(rows.Order(), BaseEnemy.all.OrderByDescending(enemy => enemy.Position.z).Select(enemy => enemy.GetY()));

        var hindmost = JumpEnemy.all[0];
        hindmost.ApplyDamage(100);
        Assert.Same(hindmost, BaseEnemy.all.MinBy(enemy => enemy.Position.z));
    }
}
