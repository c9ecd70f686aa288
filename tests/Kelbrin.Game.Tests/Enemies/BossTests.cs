/*
 * Plays boss battles from start to finish and at their delicate moments: wounds, arrivals,
 * defeats, cages and restarts. Fight builds a full level for tests with a simulated Player, while
 * the others use Arena's small levels and hurt the boss directly with ApplyDamage. Clip names and
 * clip times show what a boss is doing, and Heard counts the sounds that were started.
 * Arena.Forever keeps a level open where the first entry must not end it.
 */
namespace Kelbrin.Tests;

public sealed class BossTests
{
    /// <summary>Each boss where he retreats and where he dies, and every cage.</summary>
    public static TheoryData<string, int> Fights => new()
    {
        { "DEFAULT", 9 }, { "DEFAULT", 29 }, { "DRACULA", 39 }, { "DRACULA", 59 }, { "MORDAVIK", 69 }, { "MORDAVIK", 89 },
        { "VORIX", 74 }, { "VORIX", 114 }, { "KING", 99 }, { "KING", 119 },
        { "TOMATO", 1 }, { "PUMPKIN", 5 }, { "EGGPLANT", 17 }, { "PEAS", 30 },
        { "CUCUMBER", 34 }, { "CORN", 37 }, { "PEPPER", 60 }, { "FROGGY", 64 },
    };

    /// <summary>
    /// Both players get the same battle, freshly made. The good one must end it with no boss health
    /// left, the idle one must lose with some remaining, so a fight that ends by itself either way
    /// fails.
    /// </summary>
    [Theory]
    [MemberData(nameof(Fights))]
    public void A_good_player_wins_and_an_idle_one_loses(string boss, int level)
    {
        foreach (var skill in new[] { Skill.Good, Skill.Idle })
        {
            using var game = Fight(boss, level);
            new Player(game, skill).Play(seconds: 400);
            Assert.True(GameLogic.isEnd);
            Assert.Equal(skill == Skill.Idle, GameLogic.isLose);
            Assert.Equal(skill == Skill.Idle, Enemies.bossHealthPercent > 0);
            // Runs past the end-of-level delay, so that whatever the level does after its result
            // also happens before the game is disposed.
            game.Wait(CONST.END_LEVEL_DELAY + 1);
        }
    }

    [Theory]
    [InlineData("KING", 99)]
    [InlineData("MORDAVIK", 69)]
    [InlineData("VORIX", 74)]
    public void Some_bosses_ruin_the_beds_all_alone(string boss, int level)
    {
        // The enemy list and the loop hold nothing but waves, which bring nobody, so the boss
        // himself has to ruin every bed.
        string text = Arena.Text("WAVE 1", $"BOSS_TYPE\n{boss} 0 1\nENEMY_LOOP_APPEARANCE\nWAVE 999");
        using var game = TestGame.InBattle(text, level);
        game.WaitUntil(() => Fertilizer.GetCount() == 0, seconds: 1200);
    }

    /// <summary>
    /// The limit lies between 4 and 6 percent of full health in one hit: 4 leaves the attack to
    /// cost a carrot, 6 makes it miss.
    /// </summary>
    [Theory]
    [InlineData(0.04f, 1)]
    [InlineData(0.06f, 0)]
    public void A_hard_hit_spoils_the_Kings_aim(float share, int carrotsLost)
    {
        using var game = Arena.With("WAVE", "BOSS_TYPE\nKING");
        var king = game.Find<KingBoss>();
        // The hit has to land during this clip, while he is aiming.
        game.WaitUntil(() => king.anim?.Clips.Current?.Name == "attack_loop", seconds: 200);
        king.ApplyDamage(share * king.healthMax);
        game.Wait(8);
        Assert.Equal(Fertilizer.MaxCount - carrotsLost, Fertilizer.GetCount());
    }

    /// <summary>
    /// The second hit, of 1 percent, comes half a second into the first wound. It is not lost but
    /// waits its turn: two seconds after the first hit, the wound has sounded twice and the clip is
    /// "idle4" instead of "idle".
    /// </summary>
    [Theory]
    [InlineData(false, 1, "idle")]
    [InlineData(true, 2, "idle4")]
    public void A_hit_while_the_King_is_wounded_wounds_him_again_when_that_wound_is_over(
        bool hitAgain, int wounds, string clip)
    {
        using var game = Arena.With("WAVE", "BOSS_TYPE\nKING");
        var king = game.Find<KingBoss>();
        game.WaitUntil(() => king.anim?.Clips.Current?.Name == "idle");
        king.ApplyDamage(0.2f * king.healthMax);
        game.Wait(0.5f);
        if (hitAgain)
            king.ApplyDamage(0.01f * king.healthMax);
        game.Wait(1.5f);
        Assert.Equal((wounds, clip), (Heard(game, "bosses/king_wound"), king.anim?.Clips.Current?.Name));
    }

    /// <summary>
    /// The level decides how a boss goes: the King dies at 119 and retires at 99. Either way the
    /// new clip takes over the time of the one it replaces.
    /// </summary>
    [Theory]
    [InlineData("KING", 119, "death_start")]
    [InlineData("KING", 99, "retire")]
    [InlineData("MORDAVIK", 89, "death")]
    [InlineData("MORDAVIK", 69, "retire")]
    public void A_beaten_shooter_goes_down_from_where_his_clock_stood(string boss, int level, string clip)
    {
        using var game = TestGame.InBattle(Arena.Text("WAVE" + Arena.Forever, $"BOSS_TYPE\n{boss}"), level);
        var beaten = game.Find<DefaultBoss>();
        var clips = beaten.anim!.Clips;
        // Waits until the clock is well past zero. Otherwise a clip that wrongly started from the
        // beginning could pass for one that carried on.
        game.WaitUntil(() => clips.Current is { Name: not "enter", Time: > 0.2f });
        float into = clips.Current!.Time;
        beaten.ApplyDamage(Enemies.DEATH_DAMAGE);
        Assert.Equal(clip, clips.Current.Name);
        Assert.Equal(into, clips.Current.Time, precision: 3);
    }

    [Theory]
    [InlineData("DEFAULT")]
    [InlineData("DRACULA")]
    [InlineData("KING")]
    public void A_boss_idles_while_he_arrives_and_is_then_seen_as_far_into_his_idle_as_he_has_got(string boss)
    {
        using var game = Arena.With("WAVE", $"BOSS_TYPE\n{boss}");
        var clips = game.Find<DefaultBoss>().anim!.Clips;
        game.WaitUntil(() => clips.Current?.Name != "enter");
        Assert.Equal("idle", clips.Current!.Name);
        // The idle clock has been running since he came in. If "enter" took 3 seconds and the idle
        // clip 2, he would be seen 1 second into it. Both sides are wrapped, since the clip's time
        // may have gone past its length.
        Assert.Equal(clips.LengthOf("enter") % clips.Current.Length, clips.Current.Time % clips.Current.Length, precision: 1);
    }

    /// <summary>
    /// The first row has a pilot on the list and a hit of zero, which leaves the call for planes.
    /// The second has nobody to call and a hit of a tenth of his health, which leaves the cry.
    /// </summary>
    [Theory]
    [InlineData("PILOT", 0, "bosses/captain_call")]
    [InlineData("WAVE", 0.1f, "bosses/captain_attack")]
    public void The_Captain_calls_for_planes_and_cries_at_his_wounds_while_he_still_rides_in(
        string entry, float hit, string sound)
    {
        using var game = Arena.With(entry, "BOSS_TYPE\nDEFAULT").Wait(0.5f);
        var captain = game.Find<Captain>();
        captain.ApplyDamage(hit * captain.healthMax);
        Assert.Equal((1, "enter"), (Heard(game, sound), captain.anim?.Clips.Current?.Name));
    }

    [Fact]
    public void Mordavik_loads_his_cannon_while_he_still_rolls_in()
    {
        using var game = Arena.With("WAVE", "BOSS_TYPE\nMORDAVIK").Wait(1.5f);
        var mordavik = game.Find<Mordavik>();
        // The ball is already out of sight while the clip is still "enter", so loading does not
        // wait for his arrival to end.
        Assert.Equal((false, "enter"), (mordavik.ball.IsActive, mordavik.anim?.Clips.Current?.Name));
    }

    [Fact]
    public void The_shot_that_frees_the_captive_cracks_the_cage_as_the_shots_before_it_did()
    {
        using var game = Arena.With("WAVE", "BOSS_TYPE\nPUMPKIN");
        var cage = game.Find<BossPlant>();
        // Four shots of 0.3 make 1.2 of the cage's health: three leave it standing at a tenth, the
        // fourth breaks it and ends the level.
        for (int shot = 1; shot <= 4; shot++)
        {
            game.Wait(1.5f);
            cage.ApplyDamage(0.3f * cage.healthMax);
            // The last is heard in the cage's bursting, which clinks too.
            Assert.Equal(shot, Heard(game, "bosses/cage_attack") + Heard(game, "bosses/cage_death"));
            Assert.Contains(Morv_COMICS_TEXT.CLINK, Scenes.FindAll<ComicsText>().Select(word => word.type));
        }
        Assert.True(GameLogic.isEnd);
    }

    [Fact]
    public void The_cage_is_heard_to_burst_after_the_freeing_shot_has_cracked_it()
    {
        // Needs a real mixer, because a recorder counts sounds that were started, not those still
        // playing. One blow causes both crack and burst, and a step later the burst must not have
        // been pushed out by the crack.
        using var game = Arena.Heard("WAVE" + Arena.Forever, "BOSS_TYPE\nPUMPKIN", out var mixer);
        var cage = game.WaitUntil(() => BaseEnemy.all.Count > 0).Find<BossPlant>();
        cage.ApplyDamage(cage.healthMax);
        game.Step();
        Assert.Contains("bosses/cage_death", mixer.Playing);
    }

    [Theory]
    [InlineData("DEFAULT", 29)]
    [InlineData("MORDAVIK", 89)]
    [InlineData("KING", 99)]
    [InlineData("VORIX", 74)]
    [InlineData("VORIX", 114)]
    public void A_restart_while_a_beaten_boss_leaves_wins_nothing(string boss, int level)
    {
        using var game = Fight(boss, level).Wait(8);
        // Vorix is no DefaultBoss, so both types are looked for. The restart comes 0.3 seconds
        // after the blow, while the beaten boss is still leaving.
        BaseEnemy.all.First(enemy => enemy is DefaultBoss or Vorix).ApplyDamage(1000);
        game.Wait(0.3f).AssertCleanRestart();
        // AssertCleanRestart has let five seconds pass in the new level, time for a win left over
        // from the old one to show up as points.
        Assert.Equal(0, Morv_Tovak_Progress.GetLevelPoints());
    }

    /// <summary>
    /// Gives how often a sound was started, 0 if never. The cast needs the recording speakers, so
    /// it fails in a game made by Arena.Heard, which has a Mixer.
    /// </summary>
    private static int Heard(TestGame game, string sound) =>
        ((RecordingSpeakers)game.Platform.Speakers).Played.GetValueOrDefault(sound);

    private static TestGame Fight(string boss, int level)
    {
        // Dracula gets a loop of his own, with carrot bombs among the infantry. The other bosses
        // share one of infantry alone.
        string loop = boss == "DRACULA" ? "CARROT_BOMB 2\nINFANTRY 5\nINFANTRY 5" : "INFANTRY 8";
        string more = $"BOSS_TYPE\n{boss} {(boss == "DRACULA" ? 0 : 60)} 0.5\nENEMY_LOOP_APPEARANCE\n{loop}";
        return TestGame.InBattle(Arena.Text("INFANTRY 2\nPILOT 2", more), level);
    }
}
