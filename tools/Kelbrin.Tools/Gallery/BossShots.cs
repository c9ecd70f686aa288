/*
 * Stages boss fights, cages and flying enemies in battles written as level text. Fight lets a good
 * automatic player act for some seconds, and Hit then deals damage in shares of the boss's full
 * health. Act instead waits until an enemy plays a given clip. Battle supplies the plants and
 * shelves for both.
 */
namespace Kelbrin.Tools;

/// <summary>Each boss fighting the good player, wounded and beaten; the cages; and the fliers at work.</summary>
internal sealed class BossShots : IShotList
{
    private static readonly (string Name, string Kind, int Level)[] Bosses =
    [
        ("captain", "DEFAULT", 29), ("dracula", "DRACULA", 59), ("mordavik", "MORDAVIK", 89),
        ("vorix", "VORIX", 114), ("king", "KING", 119),
    ];

    private static readonly (string Kind, int Level)[] Cages =
    [
        ("TOMATO", 4), ("PUMPKIN", 5), ("EGGPLANT", 17), ("PEAS", 30),
        ("CUCUMBER", 34), ("CORN", 37), ("PEPPER", 60), ("FROGGY", 64),
    ];

    /// <summary>A kind, and the clip in which it shows best what it does.</summary>
    private static readonly (string Kind, string Clip)[] Acts =
    [
        ("INTELLIGENT", "at_loop"), ("ELUSIVE", "at"), ("STURDY_FELLOW", "spc_loop"), ("PILOT", "at"), ("SKARLO", "at"),
        ("GORILLA", "at_start"), ("GORILLA_BIG", "spc_loop"), ("CARROT", "jump"), ("CARROT_BOMB", "jump"),
        ("CARROT_BOMBER_COIN", "at"), ("CARROT_BOMBER_GADGET", "mov2"), ("CARROT_BOMB", "at"),
    ];

    /// <summary>
    /// Looked up anew at each use; First throws when no DefaultBoss or Vorix is in the list.
    /// </summary>
    private static BaseEnemy Boss => BaseEnemy.all.First(enemy => enemy is DefaultBoss or Vorix);

    /// <summary>
    /// The wounds add up to 0.3 + 0.25 + 0.25 = 0.8 of full health. Cages take index % 4 blows of
    /// 0.37, so four in a row show 0, 0.37, 0.74 and 1.11, from untouched to past full health.
    /// </summary>
    public IEnumerable<Shot> Shots(string filter) =>
    [
        .. Bosses.SelectMany(boss => new Shot[]
        {
            new($"bosses/{boss.Name}-1-fights", () => Fight(boss.Kind, boss.Level, seconds: 9)),
            new($"bosses/{boss.Name}-2-wounded",
                () => Hit(Fight(boss.Kind, boss.Level, seconds: 9), 0.3f, 0.25f, 0.25f).Wait(0.4f)),
            new($"bosses/{boss.Name}-3-beaten", () => Hit(Fight(boss.Kind, boss.Level, seconds: 9), 1).Wait(1)),
        }),
        .. Cages.Select((cage, index) => new Shot($"cages/{cage.Kind.ToLowerInvariant()}",
            () => Hit(Fight(cage.Kind, cage.Level, seconds: 1), [.. Enumerable.Repeat(0.37f, index % 4)]).Wait(1.5f))),
        .. Acts.Select(act => new Shot($"fliers/{act.Kind.ToLowerInvariant()}-{act.Clip}", () => Act(act.Kind, act.Clip))),
    ];

    private static TestGame Battle(string list, string more, int level) => TestGame.InBattle(
        "PLANTS\nCORN SUNFLOWER_AG TOMATO\nSHELF_POSITIONS\n4 2 6\n3 4 3\n7 4 3\n3 6 3\n7 6 3\n"
        + $"ENEMY_APPEARANCE\n{list}\n{more}", level);

    private static TestGame Fight(string kind, int level, float seconds)
    {
        var game = Battle("INFANTRY 1", $"BOSS_TYPE\n{kind} 0 0.5\nENEMY_LOOP_APPEARANCE\nHEAVY_INFANTRY 4", level);
        new Player(game, Skill.Good).Play(seconds);
        return game;
    }

    /// <summary>
    /// With no shares the game comes back as it was. No game time is played between blows, and a
    /// DefaultBoss is hit through Enemies.ApplyDamageBoss, while a Vorix takes the damage itself.
    /// </summary>
    private static TestGame Hit(TestGame game, params float[] shares)
    {
        foreach (float share in shares)
        {
            if (Boss is DefaultBoss)
                Enemies.ApplyDamageBoss(share * Boss.healthMax);
            else
                Boss.ApplyDamage(share * Boss.healthMax);
        }
        return game;
    }

    private static TestGame Act(string kind, string clip)
    {
        // The exact match takes only CARROT_BOMB; CARROT_BOMBER_COIN and CARROT_BOMBER_GADGET fall
        // to the BOMBER test, and plain CARROT gets NONE.
        string boss = kind == "CARROT_BOMB" ? "DRACULA" : kind.Contains("BOMBER") ? "SECRET" : "NONE";
        return Battle($"{kind} 3\n{kind} 3\n{kind} 3\n{kind} 99", $"BOSS_TYPE\n{boss}", level: 44)
            .WaitUntil(() => BaseEnemy.all.Exists(enemy => enemy.anim?.Clips.Current?.Name == clip), seconds: 60).Wait(0.2f);
    }
}
