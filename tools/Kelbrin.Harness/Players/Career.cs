/*
 * Drives the campaign through the game's own menus. PlayUntil repeats a Move and a half-second
 * wait until its condition holds, and each Move judges the current screen afresh, so no plan is
 * carried between steps. Battles go to a new Player, while on the map coins are spent before the
 * goal mission is sought. The battle count seeds each player and rotates the choice among equally
 * starred missions.
 */
namespace Kelbrin.Harness;

/// <summary>
/// Takes a player through the campaign by the real screens: menu, map, briefing, shop, battle, result and comics.
/// </summary>
public sealed class Career(TestGame game, Skill skill)
{
    private const int MostBattles = 600, Patience = 120;

    public int Battles { get; private set; }
    public int Purchases { get; private set; }

    public static bool IsInBattle => !GameLogic.isStartingLevel && !GameLogic.isEnd;

    /// <summary>The first mission not won yet.</summary>
    public static int Front =>
        Enumerable.Range(0, Campaign.Length).FirstOrDefault(level => !MapRoad.IsWon(level), Campaign.Length);

    /// <summary>The front, or while its location is locked, the mission with the most stars still to win.</summary>
    private int Goal => Front > MapRoad.LastMarkedLevel || Upgrade.WasLocationUnlocked(Front / MapRoad.LevelsPerLocation)
        ? Front
        : Enumerable.Range(0, Front).MinBy(level => (MapRoad.StarsOf(level), (level + Battles) % Front));

    public Career PlayUntil(Func<bool> done)
    {
        // The loop stores the count before each Move, so a battle resets idle. With Patience at
        // 120, the 121st move in a row without a battle throws.
        for (int idle = 0, battles = Battles; !done(); battles = Battles)
        {
            Move();
            game.Wait(0.5f);
            idle = Battles > battles ? 0 : idle + 1;
            if (idle > Patience || Battles > MostBattles)
                throw new GameFaultException(
                    $"No way on to mission {Front + 1} after {Battles} battles, showing: {game.Lettering}");
        }
        return this;
    }

    private void Move()
    {
        // The order matters: a popup that offers OK passes every middle branch and reaches
        // TapFirst, while one without it is closed with Back.
        if (IsInBattle)
            new Player(game, skill, seed: ++Battles).Play(seconds: 900);
        else if (Upgrade.GetLifes() == 0)
            game.SkipClock(TimeSpan.FromDays(1));
        else if (GameMenuBase.activePopupMenu is not null && !game.CanTap("OK"))
            game.Press(Key.Back);
        else if (GameMenuBase.activePopupMenu is null && GameMenuBase.activeMenu is BriefingMenu)
            HearBriefing();
        else if (GameMenuBase.activePopupMenu is null && GameMenuBase.activeMenu is LevelSelect)
            PickMission();
        else
            TapFirst("OK", "Next", "Restart", "Skip", "Play");
    }

    private void HearBriefing()
    {
        // Going back lets PickMission shop or choose again. A briefing for a mission before the
        // goal is still played.
        if (Upgrade.GetShopEnabledPlantCount(Upgrade.GetCoins()) > 0 || !MapRoad.IsOpen(Goal)
            || GameLogic.levelLocationNumber > Goal)
            game.Tap("back");
        else
            game.Tap("Play");
    }

    private void PickMission()
    {
        if (LevelSelect.needMove || !game.CanTap("shop"))
            return;
        if (Upgrade.GetShopEnabledPlantCount(Upgrade.GetCoins()) > 0)
            GoShopping();
        else
            ScrollTo($"level {Goal + 1}");
    }

    private void GoShopping()
    {
        int coins = Upgrade.GetCoins();
        game.Tap("shop").Tap("Plants");
        // Stops once the coins change, so a visit buys at most one upgrade; PickMission comes back
        // while more can be afforded.
        for (var plant = Morv_UPGRADE_ENTITY.SUNFLOWER; plant < Morv_UPGRADE_ENTITY.ALL && Upgrade.GetCoins() == coins; plant++)
            ScrollTo("buy " + plant.ToString().ToLowerInvariant());
        game.Tap("OK").Tap("back");
        Purchases++;
    }

    /// <summary>Winds back, then turns the wheel until the button is within reach, and clicks it.</summary>
    private void ScrollTo(string button)
    {
        if (!game.CanTap(button))
            game.TurnWheel(Screen.Center, 1000).Wait(1);
        // A button that stays out of reach costs 100 turns of 0.4 s, after which TapFirst taps
        // nothing and does not throw.
        for (int turn = 0; turn < 100 && !game.CanTap(button); turn++)
            game.TurnWheel(Screen.Center, -2).Wait(0.4f);
        TapFirst(button);
    }

    private void TapFirst(params string[] buttons)
    {
        if (Array.Find(buttons, game.CanTap) is { } button)
            game.Tap(button);
    }
}
