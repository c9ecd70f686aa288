/*
 * Stages walking enemies in small battles and lines up the cast on an emptied field. Squad waits
 * for a mixed troop, applies one affliction to each walker and lets it show for a given time. The
 * shots from Acts and Wicks wait for a condition instead of a fixed time. LineUp borrows a battle
 * for its field, hides the game and its beds, and places puppets by hand.
 */
using static Kelbrin.Morv_JUMP_ENEMY_PHASE;

namespace Kelbrin.Tools;

/// <summary>The walkers in each condition and at their tricks, and the whole cast side by side.</summary>
internal sealed class WalkerShots : IShotList
{
    private const string Field = "PLANTS\nCORN SUNFLOWER_AG TOMATO\nSHELF_POSITIONS\n3 2 7\n3 4 7\n3 6 7\n";

    /// <summary>A kind, and the phase in which it shows best what it does.</summary>
    private static readonly (string Kind, Morv_JUMP_ENEMY_PHASE Phase)[] Acts =
    [
        ("PILOT", LAND_LOOP), ("SKARLO", LAND_LOOP), ("INFANTRY", ATTACK_START), ("HEAVY_INFANTRY", ATTACK_LOOP),
        ("GRAVEDIGGER", SPECIAL_END), ("SENIOR_GRAVEDIGGER", ATTACK_LOOP), ("PYROTECHNIST", SPECIAL_END), ("TAVRIN", ATTACK_LOOP),
        ("KAMIKAZE", ATTACK_START),
    ];

    /// <summary>The rows of the line-up: the row of the field, and each figure with the pixels that it takes.</summary>
    private static readonly (float Row, (string Puppet, float Width)[] Figures)[] Cast =
    [
        (0.4f, [("enemies/intelligent", 200), ("enemies/pilot", 340), ("enemies/elusive", 240), ("enemies/carrot_bomber", 340),
            ("enemies/skarlo", 380), ("enemies/sturdy_fellow", 230)]),
        (4, [("enemies/gorilla", 290), ("bosses/vorix", 240), ("bosses/dracula", 280), ("bosses/king", 290),
            ("bosses/captain", 270), ("bosses/mordavik", 290), ("enemies/gorilla_big", 260)]),
        (6, [("enemies/carrot", 150), ("enemies/carrot_box", 170), ("enemies/carrot_bomb", 220), ("enemies/infantry", 190),
            ("enemies/heavy_infantry", 170), ("enemies/kamikaze", 190), ("enemies/tavrin", 160), ("enemies/pyrotechnist", 200),
            ("enemies/gravedigger", 190), ("enemies/senior_gravedigger", 230)]),
    ];

    /// <summary>
    /// In order of preference: LineUp plays the first of these that a puppet has.
    /// </summary>
    private static readonly string[] Stances = ["idle", "idle_loop", "mov2", "mov"];

    /// <summary>
    /// The number given to Squad is how many seconds an effect runs before the picture: none for a
    /// hit, 0.25 for a death, 0.4 for burning. An act is photographed 0.35 seconds after some
    /// walker is found in its phase, under a name such as walkers/pilot-land_loop.
    /// </summary>
    public IEnumerable<Shot> Shots(string filter) =>
    [
        new("walkers/whole", () => Squad(_ => { }, 0)),
        new("walkers/hit", () => Squad(walker => walker.ApplyDamage(0.1f), 0)),
        new("walkers/wounded", () => Squad(Wound, 0.3f)),
        new("walkers/slowed", () => Squad(walker => walker.Slowdown(6), 0.5f)),
        new("walkers/frozen", () => Squad(walker => walker.Freeze(8), 0.5f)),
        new("walkers/poisoned", () => Squad(walker => walker.Poison(10), 0.5f)),
        new("walkers/burning", () => Squad(walker => walker.ApplyDamage(Enemies.DEATH_DAMAGE, burn: true), 0.4f)),
        new("walkers/dying", () => Squad(walker => walker.ApplyDamage(Enemies.DEATH_DAMAGE), 0.25f)),
        new("walkers/wicks", Wicks),
        .. Acts.Select(act => new Shot($"walkers/{act.Kind}-{act.Phase}".ToLowerInvariant(), () => Battle($"{act.Kind} 99")
            .WaitUntil(() => JumpEnemy.all.Exists(walker => walker.phase == act.Phase), seconds: 60).Wait(0.35f))),
        new("army/cast", LineUp),
    ];

    private static TestGame Battle(string list) => TestGame.InBattle(
        $"{Field}DESCENT_PARAMETER\n3 1 3 0\nKAMIKAZE_PARAMETER\n0.7 1 1\nENEMY_APPEARANCE\n{list}");

    private static TestGame Squad(Action<JumpEnemy> afflict, float seconds)
    {
        var game = Battle(
            "TAVRIN 4\nHEAVY_INFANTRY 3\nPYROTECHNIST 1\nINFANTRY 2\nSENIOR_GRAVEDIGGER 2\nKAMIKAZE 2\nGRAVEDIGGER 99");
        game.Wait(19);
        // The list is copied first, because a blow may kill a walker and change the list during
        // the loop.
        JumpEnemy.all.ToList().ForEach(afflict);
        return game.Wait(seconds);
    }

    private static void Wound(JumpEnemy walker) => walker.ApplyDamage(0.6f * walker.healthMax);

    /// <summary>
    /// Waits for two different types of wick that can be tapped; DistinctBy makes two wicks of one
    /// type count as one.
    /// </summary>
    private static TestGame Wicks() => Battle("PYROTECHNIST 5 0 False 0.7\nKAMIKAZE 4\nKAMIKAZE 99").WaitUntil(() =>
        Scenes.FindAll<Wick>().Where(wick => wick.CanBeTapped).DistinctBy(wick => wick.GetType()).Count() == 2).Wait(0.1f);

    private static TestGame LineUp()
    {
        var game = TestGame.InBattle("SHELF_POSITIONS\n2 4 9\n2 6 9\nENEMY_APPEARANCE\nWAVE 99\nWAVE 1").Wait(3);
        game.Find<Game>().Object.SetActive(false);
        // Copied, in case switching a bed off takes it out of the list.
        Fertilizer.all.ToList().ForEach(bed => bed.Object.SetActive(false));
        var stage = new SceneObject("Cast");
        foreach (var (row, figures) in Cast)
        {
            // Centres the row: the widths of the first add up to 1730, so it starts at -865, and
            // its first figure, 200 wide, stands at -765. The next one starts at -665.
            float left = -figures.Sum(figure => figure.Width) / 2;
            foreach (var (name, width) in figures)
            {
                // Widths are in pixels and become world units here. The negated row gives each row
                // a depth of its own: -0.4, -4 and -6.
                var feet = new Vec3((left + width / 2) * GameMenuBase.pixelSize, PathClass.YToCellBottomY(row), -row);
                var clips = stage.AddPuppet(name, feet).Clips;
                // A puppet with none of the stances is left without a clip being played.
                if (Stances.FirstOrDefault(stance => clips.Find(stance) is not null) is { } clip)
                    clips.Play(clip);
                left += width;
            }
        }
        return game.Wait(0.3f);
    }
}
