/*
 * Checks how counts within a level and the state at its end become lasting achievement progress.
 * IncParam counts, ResetParam breaks a run, and RewardVictory or EndLevel settles the level; what
 * has just been earned is listed in newAchievements. These records are static, so each test starts
 * a TestGame before it touches them.
 */
using static Kelbrin.Morv_ACHIEVEMENT;
using static Kelbrin.Morv_Tovak_Progress;

namespace Kelbrin.Tests;

public sealed class AchievementTests
{
    [Fact]
    public void A_goal_reached_in_a_level_is_earned_only_by_winning_it()
    {
        using var game = new TestGame();
        Count(EARTHQUAKE, 5);
        EndLevel(win: false, points: 0);
        // The goal is 5, but a lost level keeps the progress one step short of it: 4 of 5 is 80.
        Assert.Equal(80, GetAchievementProgress(EARTHQUAKE));
        Assert.Empty(newAchievements);

        ResetParamAll();
        Count(EARTHQUAKE, 5);
        Win();
        // Reaching the goal once more must not list the achievement a second time.
        Count(EARTHQUAKE, 5);
        Win();
        Assert.Equal(100, GetAchievementProgress(EARTHQUAKE));
        Assert.Equal([EARTHQUAKE], newAchievements);
    }

    /// <summary>
    /// The goal is a run of 10. After the reset, 3 more neither add to the 7 nor replace it, so the
    /// best run gives 70; a run of 10 is safe from the reset.
    /// </summary>
    [Theory]
    [InlineData(7, 70)]
    [InlineData(10, 100)]
    public void A_run_is_broken_unless_it_has_reached_its_goal(int run, float progress)
    {
        using var game = new TestGame();
        Count(POISON, run);
        ResetParam(POISON);
        Count(POISON, 3);
        Win();
        Assert.Equal(progress, GetAchievementProgress(POISON));
    }

    [Fact]
    public void Flawless_wins_add_up_across_restarts()
    {
        var first = new TestGame();
        for (int i = 0; i < 74; i++)
            Win(carrots: 6);
        // This win does not count, so progress stays at 74 of 75, or 98.67. The win after the
        // restart is the 75th.
        wasFertilizerDamage = true;
        Win(carrots: 6);
        Assert.Equal(98.67f, GetAchievementProgress(INVINCIBLE), 0.01f);

        using var game = first.Restart();
        Win(carrots: 6);
        Assert.Equal([INVINCIBLE], newAchievements);
    }

    /// <summary>
    /// The same DEFAULT boss earns nothing at level 9 but CAPTAIN at 29. Without a boss, one carrot
    /// left gives LAST_HERO, and four gravestones with two carrots give CEMETERY.
    /// </summary>
    [Theory]
    [InlineData(2, Morv_BOSS_TYPE.TOMATO, 3, 0, TOMATO)]
    [InlineData(9, Morv_BOSS_TYPE.DEFAULT, 3, 0, NO)]
    [InlineData(29, Morv_BOSS_TYPE.DEFAULT, 3, 0, CAPTAIN)]
    [InlineData(114, Morv_BOSS_TYPE.VORIX, 3, 0, VORIX)]
    [InlineData(29, Morv_BOSS_TYPE.NONE, 1, 3, LAST_HERO)]
    [InlineData(5, Morv_BOSS_TYPE.NONE, 2, 4, CEMETERY)]
    public void A_win_is_judged_by_what_is_left_on_the_field(int level, Morv_BOSS_TYPE boss, int carrots, int gravestones,
        Morv_ACHIEVEMENT earned)
    {
        using var game = new TestGame();
        GameLogic.levelLocationNumber = level;
        RewardVictory(boss, carrots, gravestones);
        // No achievement reads as NO, and more than one throws, so a win that earns an extra one
        // fails too.
        Assert.Equal(earned, newAchievements.SingleOrDefault(NO));
    }

    [Fact]
    public void Six_plants_at_the_top_make_a_commander_for_good()
    {
        using var game = new TestGame();
        for (int plant = 0; plant < 6; plant++)
        {
            // Checked before each plant is raised, so that only the sixth can bring the
            // achievement.
            Assert.Empty(newAchievements);
            Upgrade.SetValue((Morv_UPGRADE_ENTITY)plant, 2);
        }
        // Lowering a plant afterwards takes nothing back.
        Upgrade.SetValue(Morv_UPGRADE_ENTITY.CORN, 0);
        Assert.Equal((POLKAN, 100), (Assert.Single(newAchievements), GetAchievementProgress(POLKAN)));
    }

    [Fact]
    public void Records_reloaded_after_an_erased_save_write_nothing_old_back()
    {
        using var game = new TestGame();
        Win(carrots: 1);
        Settings.DeleteAll();
        // The static records outlive the erased settings; without the reload, the next win would
        // save the old progress again.
        ReloadAchievements();
        Win();
        // The fallback of -1 tells a key that is missing from one that was written as 0.
        Assert.Equal(0, Settings.GetFloat("nx_tovak_ach_klbrn.posledniygeroy_p", fallback: -1));
        Assert.Empty(newAchievements);
    }

    /// <summary>
    /// Three carrots, no boss and no gravestones earn nothing by themselves, so a test sees only
    /// what it counted.
    /// </summary>
    private static void Win(int carrots = 3) => RewardVictory(Morv_BOSS_TYPE.NONE, carrots, gravestones: 0);

    private static void Count(Morv_ACHIEVEMENT achievement, int times)
    {
        for (int i = 0; i < times; i++)
            IncParam(achievement);
    }
}
