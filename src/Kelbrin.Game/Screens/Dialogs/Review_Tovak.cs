namespace Kelbrin;

/// <summary>Decides after which won levels the player is asked to rate the game.</summary>
public static class Review_Tovak
{
    public const string KEY_REVIEW = "Tovak_Reviw";

    private const int RateButton = 1;

    /// <summary>The place, from 1, in the list of rating levels where the search goes on; 0 means never ask again.</summary>
    public static int _step
    {
        get => Settings.GetInt(KEY_REVIEW, 1, 0, int.MaxValue);
        set
        {
            Settings.SetInt(KEY_REVIEW, value);
            Settings.Save();
        }
    }

    public static bool MustShow(int levelNumber)
    {
        int[] missions = Morv_Platform.review_level_numbers;
        if (Morv_Platform.review_link.Length == 0 || _step < 1 || _step > missions.Length)
            return false;
        int found = Array.IndexOf(missions, levelNumber + 1, _step - 1);
        if (found >= 0)
            _step = found + 1;
        return found >= 0;
    }

    /// <summary>Asks for a rating if one is due after this level.</summary>
    public static void Leave(int levelNumber)
    {
        Log.Info($"Review_Tovak {levelNumber}");
        if (!MustShow(levelNumber))
            return;
        Log.Warning("Review_Tovak SHOW");
        _step++;
        string[] lines = LocalizedTexts.GetValue(TEXT_ID.RATE_US).Split('\n', 2);
        string[] buttons = [LocalizedTexts.GetValue(TEXT_ID.LATER), LocalizedTexts.GetValue(TEXT_ID.RATE)];
        var result = NoxelAlerts.Show(lines[0], lines[^1], buttons, ReviewCallback);
        Log.Info($"Review_Tovak {result}");
    }

    public static void ReviewCallback(int buttonIndex)
    {
        Log.Info($"Review_Tovak ClickedButtonAtIndex {buttonIndex}");
        if (buttonIndex != RateButton)
            return;
        Application.OpenUrl(Morv_Platform.review_link);
        _step = 0;
    }
}
