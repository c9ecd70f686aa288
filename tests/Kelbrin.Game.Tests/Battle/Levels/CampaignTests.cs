/*
 * Reads the 120 campaign levels as data, without playing them, and checks them against the tables
 * that refer to levels by number. Briefings must match the boss and contents of their level,
 * newcomers must turn up first at fixed indices, and enemy lists must be able to end. Level
 * numbers count from 0 and double as indices into _levels. Moving a level or changing its enemies
 * therefore usually means changing a briefing, a lesson or an expected number here as well.
 */
using static Kelbrin.Morv_DESK_OBJECT;
using static Kelbrin.Morv_ENEMY_TYPE;
using Boss = Kelbrin.Morv_BOSS_TYPE;
using Plant = Kelbrin.Morv_PLANT_TYPE;

namespace Kelbrin.Tests;

/// <summary>The level texts keep the promises that the briefings, hints and lessons make by level number.</summary>
public sealed class CampaignTests : IDisposable
{
    /// <summary>
    /// Maps the subject of a briefing to the boss its level must have. A subject missing here
    /// yields the enum's zero value from GetValueOrDefault, and the level's bossType must then
    /// equal that.
    /// </summary>
    private static readonly Dictionary<Morv_DESK_OBJECT, Boss> Bosses = new()
    {
        [MECHANICS_RELEASE_TOMATOS] = Boss.TOMATO,
        [MECHANICS_RELEASE_PUMPKIN] = Boss.PUMPKIN,
        [MECHANICS_RELEASE_EGGPLAN] = Boss.EGGPLANT,
        [MECHANICS_RELEASE_PEAS] = Boss.PEAS,
        [MECHANICS_RELEASE_CUCUMBER] = Boss.CUCUMBER,
        [MECHANICS_RELEASE_CORN] = Boss.CORN,
        [MECHANICS_RELEASE_PEPPER] = Boss.PEPPER,
        [MECHANICS_RELEASE_FROG] = Boss.FROGGY,
        [MECHANICS_SUPERWEAPON] = Boss.SECRET,
        [BOSS_CAPTAIN] = Boss.DEFAULT,
        [BOSS_DRAKULA] = Boss.DRACULA,
        [BOSS_MORDAVIK] = Boss.MORDAVIK,
        [BOSS_VORIX] = Boss.VORIX,
        [BOSS_KING] = Boss.KING,
    };

    /// <summary>
    /// Field initialisers run from top to bottom, so the game exists before the levels are read.
    /// xUnit builds a new instance for each test and disposes it afterwards.
    /// </summary>
    private readonly TestGame _game = new();
    private readonly GameLevel[] _levels = [.. Enumerable.Range(0, 120).Select(Read)];

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Each_level_is_what_its_briefing_announces() => Assert.All(_levels, (level, number) =>
    {
        // The quotient picks the location and the remainder the place within it. Only the first
        // lecture's subject counts.
        var (location, place) = Math.DivRem(number, GameLogic.LevelsPerLocation);
        var subject = AllBriefing.list[location, place].lectures[0].deskObject;

        Assert.Equal(Bosses.GetValueOrDefault(subject), level.bossType);
        // Subjects with a special mechanic need the setting that brings it about; the rest need at
        // least a wave or a boss. The kamikaze share uses whole-number division: of 10 entries at
        // least 4 must be kamikazes, since 10 / 3 gives 3.
        Assert.True(subject switch
        {
            MECHANICS_BODYGUARD => level.carrotKillCount > 0 && Count(level, CARROT) > level.carrotKillCount,
            MECHANICS_AIRSTRIKE => level.goodPilotParameter.pilotMaxTime > 0,
            ENEMY_KAMIKAZE => Count(level, KAMIKAZE) > level.enemyAppearances.Length / 3,
            MECHANICS_SUPERWEAPON => Count(level, CARROT_BOMBER_GADGET) > 0,
            MECHANICS_FOG => level.fog > 0,
            MECHANICS_KID_HUNGRY => level.frogParameter.frogCount > 1,
            MECHANICS_GOURMET => level.boxPoints > 0,
            BONUS_BOX => level is { enemyAppearances: [], bonusChanses.totalCount: > 0 },
            BOSS_DRAKULA => level.enemyLoopAppearances.Any(entry => entry.enemyType == CARROT_BOMB),
            _ => Count(level, WAVE) > 0 || level.bossType != Boss.NONE,
        });
    });

    [Fact]
    public void Each_newcomer_first_appears_where_it_is_explained()
    {
        Plant[] recruits =
            [Plant.SUNFLOWER_AG, Plant.TOMATO, Plant.PUMPKIN, Plant.PEAS, Plant.CUCUMBER, Plant.CORN, Plant.PEPPER];
        Morv_ENEMY_TYPE[] strangers = [CARROT, KAMIKAZE, SKARLO, PYROTECHNIST, STURDY_FELLOW];

        // Expected indices pair up with recruits by position: the tomato, second in the list,
        // first grows at index 2. An earlier appearance fails just as a later one does.
        Assert.Equal([0, 2, 6, 31, 35, 38, 61], recruits.Select(plant => First(level => level.plants.Contains(plant))));
        Assert.Equal([3, 11, 19, 41, 68], strangers.Select(kind => First(level => Count(level, kind) > 0)));
        Assert.Equal(18, First(level => level.bonusChanses.total > 0));
        Assert.Equal(63, First(level => level.bonusChanses.earthquake > 0));
        Assert.Equal(65, First(level => level.frogParameter.frogCount > 0));

        Assert.Contains(Plant.SUNFLOWER_AG, _levels[27].plants);
        Assert.Contains(Plant.CUCUMBER, _levels[38].plants);
        Assert.Contains(Plant.CORN, _levels[75].plants);
        // Waves are not enemies, so they are left out of the count. With fewer real entries than
        // AfterEnemies, the lesson's moment would not be reached.
        Assert.All(PowerupLesson.All, lesson =>
            Assert.True(_levels[lesson.Level].enemyAppearances.Count(entry => entry.enemyType != WAVE) >= lesson.AfterEnemies));
    }

    [Fact]
    public void Every_enemy_and_bonus_is_used_and_no_level_repeats_another()
    {
        // Only the ordinary list is searched, so a kind that occurs solely in a boss's endless
        // list fails here.
        Assert.All(Enum.GetValues<Morv_ENEMY_TYPE>().Except([UNKNOWN, PILOT_GOOD, SKARLO_GOOD]),
            kind => Assert.Contains(_levels, level => Count(level, kind) > 0));
        for (var bonus = Morv_BONUS_TYPE.AEROBOMB; bonus < Morv_BONUS_TYPE.TOTAL; bonus++)
            Assert.Contains(_levels, level => level.bonusChanses[bonus] > 0);

        // Levels count as repeats when shelves and enemy list agree, even if their plants, bonuses
        // or boss differ.
        Assert.Distinct(
            _levels.Select(level => string.Join('\n', [.. level.shelfPositions, .. level.enemyAppearances.Cast<object>()])));
    }

    [Fact]
    public void No_list_can_stall_or_spin() => Assert.All(_levels.Append(Read(GameLogic.IntroLevel)), level =>
    {
        // For these bosses an entry that waits for the field to be empty would wait for the boss
        // himself.
        bool standingBoss = level.bossType is not (Boss.NONE or Boss.SECRET or Boss.VORIX);

        // A boss counts as someone left, and only a boss's end stops a loop.
        Assert.False(standingBoss && level.enemyAppearances.Any(entry => entry.waitForDeath));
        // The word "or" belongs to the pattern and binds before &&, so this reads: no boss or the
        // secret one, together with a loop. Vorix may have a loop although he is not a standing
        // boss.
        Assert.False(level.bossType is Boss.NONE or Boss.SECRET && level.enemyLoopAppearances.Length > 0);
        // A loop whose entries took no time would go round without end in a single moment.
        Assert.All(level.enemyLoopAppearances, entry => Assert.True(entry.deltaTime > 0));

        // A limit on the drops is a second way to win, and takes the place of the usual one.
        Assert.Equal(level.enemyAppearances.Length == 0, level.bonusChanses.totalCount > 0);
    });

    private static GameLevel Read(int number)
    {
        var level = new GameLevel();
        level.FromString(Content.ReadText(AllLevels.FileOf(number)));
        return level;
    }

    private static int Count(GameLevel level, Morv_ENEMY_TYPE kind) =>
        level.enemyAppearances.Count(entry => entry.enemyType == kind);

    /// <summary>
    /// FindIndex gives -1 when no level qualifies, which matches none of the expected indices.
    /// </summary>
    private int First(Predicate<GameLevel> has) => Array.FindIndex(_levels, has);
}
