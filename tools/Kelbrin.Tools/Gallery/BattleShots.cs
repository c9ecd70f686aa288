/*
 * Stages pictures of fights from short level texts and from the game's own level files. Shots
 * pairs each name with a delegate, so no battle starts until that delegate is called. Level writes
 * the text, and Watch, Aim, Gadgets and Army bring the battle to its moment.
 */
namespace Kelbrin.Tools;

/// <summary>Every level in mid-battle, each plant in action, and the whole army at battle size.</summary>
internal sealed class BattleShots : IShotList
{
    private const string Shelves = "SHELF_POSITIONS\n3 2 7\n3 4 7\n3 6 7\n";

    private static readonly string[] Plants = ["SUNFLOWER_AG", "TOMATO", "CORN", "PEAS", "CUCUMBER", "PEPPER", "PUMPKIN"];
    private static readonly string[] Bosses = ["DEFAULT", "DRACULA", "MORDAVIK", "VORIX 0 1", "KING", "CORN", "SECRET"];

    /// <summary>
    /// The seven bosses are spread over levels and fog by index: 8 + 30 * (index % 4) gives 8, 38,
    /// 68, 98 and then 8 again, and index / 6 is 0 for all but the last, SECRET, which gets 1. Only
    /// the first word of a boss goes into the name, so "VORIX 0 1" becomes battle/boss-vorix.
    /// </summary>
    public IEnumerable<Shot> Shots(string filter) =>
    [
        .. Enumerable.Range(0, 120).Append(GameLogic.IntroLevel)
            .Select(level => new Shot(AllLevels.FileOf(level)[..^".txt".Length], () => Watch(TestGame.InBattle(level), 22))),
        .. Plants.SelectMany(plant => new Shot[]
        {
            new($"battle/{plant.ToLowerInvariant()}-aims", () => Aim(plant)),
            new($"battle/{plant.ToLowerInvariant()}-hits", () =>
                Aim(plant).PointerUp(Input.MousePosition).WaitUntil(IsHurt).Wait(0.2f)),
        }),
        .. Bosses.Select((boss, index) => new Shot($"battle/boss-{boss.Split(' ')[0].ToLowerInvariant()}", () => Watch(
            TestGame.InBattle(
                Level("CARROT_BOMB 1\nCARROT_BOMBER_GADGET 1\nCARROT 1\nBOX_PEAS 1", $"BOSS_TYPE\n{boss}\nFOG\n{index / 6}"),
                8 + 30 * (index % 4)),
            9))),
        new("battle/gadgets", Gadgets),
        new("battle/army", () => Army()),
        new("battle/army-slowed", () => Army(() => BaseEnemy.SlowdownAll())),
        new("battle/army-frozen", () => Army(() => BaseEnemy.FreezeAll())),
        new("battle/army-poisoned", () => Army(BaseEnemy.PoisonAll)),
    ];

    /// <summary>
    /// The chosen plant stands second in the list, at index 1, which is the index that Aim selects.
    /// </summary>
    private static string Level(string list, string more = "", string plant = "TOMATO") =>
        $"PLANTS\nCORN {plant} PEAS\n{Shelves}ENEMY_APPEARANCE\n{list}\n{more}";

    private static bool IsHurt() => BaseEnemy.all.Exists(enemy => enemy.health < enemy.healthMax);

    private static TestGame Watch(TestGame game, int seconds)
    {
        // Goes a second at a time, so that hints are closed along the way and an ended battle
        // isn't played on.
        for (int second = 0; second < seconds && !GameLogic.isEnd; second++)
            game.Wait(1).CloseHint();
        return game;
    }

    /// <summary>
    /// Target runs only after the wait and the selection, because C# evaluates the receiver of
    /// AimAt before its argument.
    /// </summary>
    private static TestGame Aim(string plant) =>
        TestGame.InBattle(Level("HEAVY_INFANTRY 1\nTAVRIN 1\nGRAVEDIGGER 1\nINFANTRY 30", plant: plant))
        .Wait(14).SelectPlant(1).AimAt(Target());

    private static TestGame Gadgets()
    {
        var game = TestGame.InBattle(Level("WAVE 30\nINFANTRY 1", plant: "PUMPKIN"));
        foreach (int place in (int[])[0, 1, 1, 2, 2, 2])
            GameLogic.TakeGadget(place);
        return game.Wait(1);
    }

    private static Vec2 Target()
    {
        // Freezing comes before the position is read, so that the aim is at a held target. First
        // throws if no walker is at or before MOVE_TO_CELL.
        BaseEnemy.FreezeAll();
        return JumpEnemy.all.First(enemy => enemy.phase <= Morv_JUMP_ENEMY_PHASE.MOVE_TO_CELL).GetCollider().center;
    }

    private static TestGame Army(Action? afflict = null)
    {
        var game = Watch(TestGame.InBattle(Level(
            "TAVRIN 1\nPYROTECHNIST 3\nSENIOR_GRAVEDIGGER 3\nHEAVY_INFANTRY 3\nGRAVEDIGGER 2\nINFANTRY 0\n"
            + "SKARLO 2\nKAMIKAZE 1\nSTURDY_FELLOW 0\nINTELLIGENT 1\nELUSIVE 0\nGORILLA_BIG 1\nGORILLA 30",
            "GOOD_PILOT_PARAMETER\n14 14 0 0\nFROG\n15 15 1\nBONUS_CHANCES\n1 1 1 1 1 1 1 3 4"), level: 39), 21);
        afflict?.Invoke();
        return game.Wait(0.5f);
    }
}
