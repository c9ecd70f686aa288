/*
 * Checks how the list of enemies is played: delays, entries that wait, early calls, loops, and
 * what happens when the list is cut short or runs out. The lists are written as text, one entry to
 * a line, and their timing is compared with simulated seconds. Scores are compared as differences
 * from a value noted beforehand, since entries that loop or never come also change them.
 */
namespace Kelbrin.Tests;

public sealed class SpawnerTests
{
    /// <summary>
    /// A boss with 100 health. The line break at the end lets a further section follow.
    /// </summary>
    private const string Cage = "BOSS_TYPE\nCORN 100\n";

    [Fact]
    public void An_entrys_delay_is_the_wait_after_it()
    {
        // The infantryman and Tavrin come together, WAVE after 2 seconds and the kamikaze 1 later,
        // at 3. Hence two enemies at 2.9 seconds and a third at 3.1; WAVE itself adds none.
        using var game = Arena.With("INFANTRY 0\nTAVRIN 2\nWAVE 1\nKAMIKAZE");
        Assert.Equal([typeof(Infantry), typeof(Tavrin)], BaseEnemy.all.Select(enemy => enemy.GetType()));
        game.Wait(2.9f);
        Assert.Equal(2, BaseEnemy.all.Count);
        game.Wait(0.2f);
        Assert.IsType<Kamikaze>(BaseEnemy.all[^1]);
    }

    [Fact]
    public void A_waiting_entry_lets_the_next_come_when_one_enemy_is_left_not_counting_stones()
    {
        // True makes the entry wait: after 5 seconds Tavrin is still missing, although the delay
        // is only 1. The limit of 1.1 seconds below covers that delay.
        using var game = Arena.With("GRAVEDIGGER 0\nINFANTRY 1 0 True\nTAVRIN").Wait(5);
        Assert.Empty(Scenes.FindAll<Tavrin>());
        game.Find<Infantry>().ApplyDamage(100, burn: true);
        game.WaitUntil(() => Scenes.FindAll<Tavrin>().Any(), seconds: 1.1f);
    }

    [Fact]
    public void An_entry_with_a_boss_health_calls_the_next_early_once_he_is_below_it()
    {
        using var game = Arena.With("WAVE 500 0.5\nTAVRIN", Cage).Wait(1);
        // 100 - 49 = 51 is still above the share of 0.5; two more make 49, and the next entry
        // comes within one frame instead of after 500 seconds.
        Enemies.ApplyDamageBoss(49);
        game.Wait(1);
        Assert.Empty(JumpEnemy.all);
        Enemies.ApplyDamageBoss(2);
        game.Step();
        Assert.Single(JumpEnemy.all);
    }

    [Theory]
    [InlineData(Cage, -2 * 80)]
    [InlineData("BOSS_TYPE\nVORIX\n", 0)]
    public void The_loop_costs_twice_an_enemys_points_except_against_Vorix(string boss, int each)
    {
        using var game = TestGame.InBattle(Arena.Text("WAVE 1", boss + "ENEMY_LOOP_APPEARANCE\nINFANTRY 1\nWAVE 1"));
        int points = GameLogic.levelPoints;
        // The infantrymen come at 1, 3 and 5 seconds, so three have come by now, costing 3 * 160 =
        // 480 points against the caged boss.
        game.Wait(6);
        Assert.Equal((3, 3 * each), (Scenes.FindAll<Infantry>().Count(), GameLogic.levelPoints - points));
    }

    [Theory]
    [InlineData(Cage, 4 * 80)]
    [InlineData("BOSS_TYPE\nVORIX\n", 0)]
    public void An_early_win_pays_for_those_who_never_came_except_against_Vorix(string boss, int pay)
    {
        using var game = TestGame.InBattle(Arena.Text("WAVE 5\nINFANTRY 1\nINFANTRY 1\nINFANTRY 1\nINFANTRY 1", boss)).Wait(1);
        int points = GameLogic.levelPoints;
        // The win begins during the first 5-second delay, so all four infantrymen are still to
        // come and pay 4 * 80 = 320.
        Enemies.StartWin();
        game.Wait(10);
        Assert.Equal((pay, 0), (GameLogic.levelPoints - points, JumpEnemy.all.Count));
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(2, true)]
    public void Of_three_carriers_one_may_be_lost_when_the_limit_is_two(int shot, bool lost)
    {
        using var game = Arena.With("CARROT 0\nCARROT 0\nCARROT", "CARROT_PARAMETER\n2").Wait(1);
        JumpEnemy.all[..shot].ForEach(carrier => carrier.ApplyDamage(100));
        game.WaitUntil(() => GameLogic.isEnd, seconds: 60);
        Assert.Equal(lost, GameLogic.isLose);
    }

    [Fact]
    public void The_army_out_of_sight_groans_only_while_the_call_to_a_wave_and_the_Untouchable_sound_are_silent()
    {
        // Every sound lasts two seconds, and the calls come every three.
        string calls = string.Concat(Enumerable.Repeat("WAVE 3\n", 15)) + "WAVE" + Arena.Forever;
        using var game = Arena.Heard(calls, "", out var mixer);

        int groaning = 0;
        bool called = false;
        for (int second = 0; second < 40; second++)
        {
            if (second == 20)
                Enemies.Untouchable();
            for (int frame = 0; frame < Time.StepsPerSecond; frame++)
            {
                game.Step();
                string[] heard = [.. mixer.Playing];
                bool groans = heard.Any(sound => sound.StartsWith("enemies/groan", StringComparison.Ordinal));
                // A groan over a call would cut it off, not join it: it would follow the call without a silent frame.
                bool calledBefore = called;
                // Kept from frame to frame, so a groan is also refused in the first frame after a
                // call.
                called = heard.Any(sound => sound is "battle/wave" or "battle/untouchable");
                Assert.False(groans && (called || calledBefore), string.Join(", ", heard));
                groaning += groans ? 1 : 0;
            }
        }
        // Without this the test would pass if the army never groaned at all.
        Assert.True(groaning > 0);
    }

    [Fact]
    public void A_box_level_that_falls_short_plays_its_list_again_after_a_continue()
    {
        // Nobody shoots the box, so the list runs out short of the five points needed.
        using var game = TestGame.InBattle(Arena.Text("BOX_PEAS 1", "BOX_POINTS\n5")).WaitUntil(() => Enemies.gourmetEnd);
        GameLogic.ContinueAfterGameOver();
        game.WaitUntil(() => Scenes.FindAll<AeroEnemy>().Any(), seconds: 1);
        Assert.True(GameLogic.isPlaying);
    }
}
