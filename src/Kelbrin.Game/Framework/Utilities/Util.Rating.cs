/*
 * Remembers in Settings which guide steps have been passed, and holds the guides' data and open
 * switches in memory. Each Update method stores 1 under the configured game name plus a suffix,
 * and the Get method of the same suffix then turns false. Nothing here clears a mark again.
 */
using Kelbrin;

namespace Master;

public static partial class Util
{
    public static bool LevelGuideOpen { get; set; }
    public static bool GameDurationOpen { get; set; }
    public static LevelGuideConfigData? LevelGuideConfigData { get; set; }
    public static GameDurationGuideConfigData? GameDurationGuideConfigData { get; set; }

    public static void UpdateLevelJumpToClose() => Mark("_LevelJumpToClose");
    public static void UpdateGameDurationJumpToClose() => Mark("_GameDurationJumpToClose");
    public static void UpdateLevelFirstGuide() => Mark("_LevelFirstGuide");
    public static void UpdateGameDurationFirstGuide() => Mark("_GameDurationFirstGuide");

    // Each of these is true until its flag has been marked.
    public static bool GetLevelJumpToClose() => IsUnmarked("_LevelJumpToClose");
    public static bool GetGameDurationJumpToClose() => IsUnmarked("_GameDurationJumpToClose");
    public static bool GetLevelFirstGuide() => IsUnmarked("_LevelFirstGuide");
    public static bool GetGameDurationFirstGuide() => IsUnmarked("_GameDurationFirstGuide");

    /// <summary>
    /// The key must be put together just as in IsUnmarked, or a mark would never be found. Marking
    /// twice changes nothing.
    /// </summary>
    private static void Mark(string flag) => Settings.SetInt(ServerLink.Config.GameName + flag, 1);

    private static bool IsUnmarked(string flag) => Settings.GetInt(ServerLink.Config.GameName + flag) == 0;
}
