/*
 * Plays battles from start to finish through TestGame and then reads the static state of
 * GameLogic, Fertilizer and BaseEnemy to see what was left behind. Skirmish supplies the level
 * texts and the moves chained onto the game. Because that state is static, it has to be read
 * before the next battle begins.
 */
namespace Kelbrin.Tests;

public sealed class PlayThroughTests
{
    [Fact]
    public void The_first_mission_is_won_with_the_mouse_and_its_result_outlasts_a_restart()
    {
        using var game = TestGame.InBattle(level: 0).Defend();
        Assert.True(GameLogic.isEnd && !GameLogic.isLose);
        int points = GameLogic.levelPoints;

        // The stored points and stars are read only after this restart, so they must have survived
        // it.
        using var again = game.Restart();
        Assert.Equal(points, Morv_Tovak_Progress.GetLevelPoints(0, 0));
        Assert.InRange(Morv_Tovak_Progress.GetLevelStars(0, 0), 1, 3);
    }

    [Fact]
    public void The_first_mission_is_lost_by_a_player_who_only_watches()
    {
        using var game = TestGame.InBattle(level: 0).WaitUntil(() => GameLogic.isEnd, seconds: 180);
        Assert.Equal((true, 0, 4), (GameLogic.isLose, Fertilizer.GetCount(), Upgrade.GetLifes()));
    }

    [Fact]
    public void The_same_seed_and_input_give_the_same_battle()
    {
        static (int Frames, int Points, string Enemies) Play(int seed)
        {
            using var game = TestGame.InBattle(level: 2, seed).SelectPlant(1).Defend(seconds: 25);
            // The tuple is built before the using declaration disposes the game, while the static
            // battle state is still that of this run.
            return (Time.FrameCount, GameLogic.levelPoints, string.Join(' ', BaseEnemy.all.Select(enemy => enemy.Position)));
        }

        Assert.Equal(Play(seed: 7), Play(seed: 7));
        // Without a second seed the test would also pass if the battle ignored its seed
        // altogether.
        Assert.NotEqual(Play(seed: 7), Play(seed: 8));
    }

    [Fact]
    public void A_restart_leaves_nothing_of_the_last_attempt()
    {
        // Three of the six carrots are taken, so the count of 6 below shows that the restart
        // refilled the beds.
        using var game = TestGame.InBattle(Skirmish.Straggler + "BONUS_CHANCES\n0 1 0 0 0 0 0 1 1").Wait(3).TakeCarrots(1, 2);
        GameLogic.TakeBonus(Morv_BONUS_TYPE.EARTHQUAKE);
        GameLogic.PreStartLevel(fromMainMenu: false);

        game.Step();
        Assert.True(GameLogic.isPause);
        Assert.Equal((2, 6, 18000), (Fertilizer.all.Count, Fertilizer.GetCount(), GameLogic.levelPoints));
        Assert.Equal((0, 0, false), (BaseEnemy.all.Count, AeroBase.all.Count, Bonuses.canShake));
    }

    [Fact]
    public void Losing_the_window_pauses_the_battle()
    {
        // Focus has already come back when the check is made, so the pause must last beyond the
        // moment of losing it.
        using var game = TestGame.InBattle(Skirmish.Quiet).SetFocus(false).SetFocus(true);
        Assert.True(GameLogic.isPause && game.Hud().pauseMenu.IsOnTop);
    }
}
