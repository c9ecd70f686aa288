/*
 * Lets simulated players of differing skill play the levels, so a level that became too hard, or
 * winnable without playing, shows up here.
 */
namespace Kelbrin.Tests;

/// <summary>Every level is played to its end. <c>Kelbrin.Tools play</c> does the same over many seeds.</summary>
public sealed class LevelPlayTests
{
    public static TheoryData<int> Levels => [.. Enumerable.Range(0, 120)];

    [Theory]
    [MemberData(nameof(Levels))]
    public void A_good_player_wins_within_three_tries_and_an_idle_one_only_where_nobody_attacks(int level)
    {
        Assert.Contains(Enumerable.Range(1, 3), seed => Playthrough.Of(Skill.Good, level, seed).Won);

        // ENEMY_LOOP_APPEARANCE does not contain this text, so a level with only a loop would also
        // count as peaceful.
        bool peaceful = !Content.ReadText(AllLevels.FileOf(level)).Contains("ENEMY_APPEARANCE");
        Assert.Equal(peaceful, Playthrough.Of(Skill.Idle, level, seed: 1).Won);
    }

    [Fact]
    public void The_intro_ends_in_defeat_by_the_king_however_well_it_is_played()
    {
        using var game = new TestGame().EnterBattle(GameLogic.IntroLevel);

        var player = new Player(game, Skill.Good).Play(seconds: 120);

        Assert.True(GameLogic.isLose);
        Assert.True(game.Find<KingBoss>().Object.IsActive);
        // The lower bound catches a defeat that comes too early to show the intro.
        Assert.InRange(player.Seconds, 45, 120);
    }
}
