/*
 * Follows which menu and popup are open and turns button presses into events. OpenMenu keeps the
 * current pair, which GoOut reports when the application is paused or quits. Click picks at most
 * one event by menu, action and value, and the order of its cases matters.
 */
namespace Kelbrin;

public sealed partial class ApplicationStatistics
{
    public static IF_MENU_ID activeID { get; private set; } = IF_MENU_ID.NONE;
    public static IF_MENU_ID activePopupID { get; private set; } = IF_MENU_ID.NONE;

    public static void ToggleSound(int value) => SendWithLevel("Settings_changed_sound", ("value", value == 1 ? "ON" : "OFF"));

    public static void OpenMenu(IF_MENU_ID menu, IF_MENU_ID popup, IF_MENU_ID wasMenu, IF_MENU_ID wasPopup)
    {
        if ((menu, popup) == (wasMenu, wasPopup))
            return;
        (activeID, activePopupID) = (menu, popup);
        // Quit may open as a menu or as a popup over the main menu; both count as leaving.
        if (wasMenu == IF_MENU_ID.MAIN_MENU && (menu == IF_MENU_ID.QUIT || popup == IF_MENU_ID.QUIT))
            Send("Go_from_MainMenu", ("button", "QUIT"));
    }

    public static void Click(IF_ACTION action, int value, IF_MENU_ID menuId, int number)
    {
        switch (menuId, action, value)
        {
            case (IF_MENU_ID.MAIN_MENU, _, _) when MainMenuButton(action, value) is { } button:
                // Only the achievements button also reports the furthest mission.
                CountedEvent("Go_from_MainMenu", new() { ["button"] = button }, needMaxLevel: button == "ACHIEVEMENTS");
                break;
            case (IF_MENU_ID.PAUSE, IF_ACTION.PAUSE or IF_ACTION.SHOP or IF_ACTION.SOUND, _):
            // These restart values are reported as RESUME, like the actions above.
            case (IF_MENU_ID.PAUSE, IF_ACTION.RESTART, 100 or 101):
                Send("Pause", ("button", "RESUME"), ("lvl", Mission(number)));
                break;
            case (IF_MENU_ID.LOCATION_SELECT, IF_ACTION.SCORES, 0):
                SendWithLevel("FB_connect");
                break;
            // Stops what the earlier cases left over, so a FACEBOOK action in these menus is not
            // reported as a share.
            case (IF_MENU_ID.MAIN_MENU or IF_MENU_ID.PAUSE or IF_MENU_ID.LOCATION_SELECT, _, _):
                break;
            case (_, IF_ACTION.TWITTER or IF_ACTION.FACEBOOK, _):
                SendWithLevel("Share", ("way", $"{action}"));
                break;
        }
    }

    /// <summary>
    /// Null means no event: RESTART with 2 matches no arm, and Click then falls to its empty case.
    /// </summary>
    private static string? MainMenuButton(IF_ACTION action, int value) => (action, value) switch
    {
        (IF_ACTION.RESTART, 0) => "PLAY",
        (IF_ACTION.RESTART, 1) => "ACHIEVEMENTS",
        (IF_ACTION.RESTART, 3) => "ABOUT",
        (IF_ACTION.SHOP, 0) => "SHOP",
        (IF_ACTION.SOUND, _) => "SOUND",
        (IF_ACTION.SCORES, 2) => "FACEBOOK",
        _ => null,
    };

    private static void GoOut(string reason) =>
        Send("Go_Out", ("way", $"{activeID}"), ("popup", $"{activePopupID}"), ("reason", reason));
}
