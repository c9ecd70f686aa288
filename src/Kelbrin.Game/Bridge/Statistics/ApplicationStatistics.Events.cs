/*
 * Translates what happens in battle, economy and shop into named events with text parameters. Send
 * is used where the caller supplies the level or none is wanted, and SendWithLevel where the
 * furthest mission is to be added as "lvl". Level results take another way: they only raise a
 * column of the LEVELS table. The power-up counts are the state kept here, and StartLevel replaces
 * their array, so a reference taken earlier keeps the old numbers.
 */
namespace Kelbrin;

public sealed partial class ApplicationStatistics
{
    /// <summary>
    /// The position is the power-up's id, so the order must follow the ids.
    /// </summary>
    private static readonly string[] specNames = ["Airstrike", "Untouchable", "First_Aid"];

    /// <summary>The uses of each power-up in the current level.</summary>
    public static int[] specCount { get; private set; } = new int[Powerup.Count];

    // The battle.

    public static void StartLevel() => specCount = new int[Powerup.Count];

    public static void UseSpec(int id, int level)
    {
        // The id indexes both arrays and must lie in each. Id 0 at level 0 sends
        // "Bonus_use_Airstrike" with mission 1.
        specCount[id]++;
        Send("Bonus_use_" + specNames[id], ("lvl", Mission(level)));
    }

    /// <summary>Counts the result; the sink has no columns for the rest.</summary>
    public static void WinLoseLevel(bool win, int number, bool passAll = false, int fertelizerCount = 0, int starForLevel = 0,
        int starForLocation = 0, int starTotal = 0) => Increase(ResultColumn(win), TABLE.LEVELS, number.ToStringMy());

    /// <summary>
    /// The row is the number as given, without the 1 that Mission adds: level 4 raises row 4, while
    /// events call it 5. GetWinCount reads by the same row.
    /// </summary>
    public static void WinLevel(int number) => WinLoseLevel(win: true, number);

    public static void LoseLevel(int number) => WinLoseLevel(win: false, number);

    public static void RestartLevel(string reason, int number) =>
        Send("Restart_level", ("method", reason), ("lvl", Mission(number)));

    /// <summary>Counts a start of the intro level, whatever the reason.</summary>
    public static void ZeroStart(string reason) => Count("LevelZero_Start");

    /// <summary>Marks the end of the intro level, of which nothing is recorded.</summary>
    public static void ZeroEnd(int killEnemyCount, int tomatoShot, int cornShot) { }

    // The economy.

    public static void OpenLocation(string reason, int number) =>
        Send("Open_location", ("method", reason), ("number", (number + 1).ToStringMy()));

    /// <summary>
    /// No level is passed in, so "lvl" is the furthest mission, not the one being played.
    /// </summary>
    public static void RestoreLifes(string reason) => SendWithLevel("Restore_lifes", ("method", reason));

    public static void NoMoreLives(string reason) => SendWithLevel("Shown_no_more_lives", ("reason", reason));

    public static void OpenNotEnought(string reason) => SendWithLevel("Shown_popup_not_enought", ("reason", reason));

    public static void OpenOfferWall() =>
        SendWithLevel("OpenOfferWall", ("internet", Application.IsNetworkReachable ? "Reachable" : "NotReachable"));

    // Purchases.

    public static void GoToShop(string way) => Send("Go_Shop", ("way", way));

    public static void ClickBuyContinue(int number) => Send("Click_buy_game_continue", ("lvl", Mission(number)));

    public static void BoughtContinue(string from, int number) =>
        Send("Bought_game_continue", ("from", from), ("lvl", Mission(number)));

    public static void ClickBuyUpgrade(string what) => SendWithLevel("Click_buy_upgrade", ("what", what));

    public static void BoughtUpgrade(string what) => SendWithLevel("Bought_upgrade", ("what", what));

    /// <summary>
    /// Parameter names within an event must differ, because ToDictionary throws on a repeated key.
    /// </summary>
    public static void ClickBuyBonus(string what, string from) =>
        SendWithLevel("Click_buy_bonus", ("what", what), ("from", from));

    public static void BoughtBonus(string what, string from) => SendWithLevel("Bought_bonus", ("what", what), ("from", from));
}
