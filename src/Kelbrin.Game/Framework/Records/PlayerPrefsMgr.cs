namespace Master;

/// <summary>The service layer's door to the stored settings.</summary>
public static class PlayerPrefsMgr
{
    public static int GetInt(string key, int defaultValue = 0) => Settings.GetInt(key, defaultValue);
    public static void SetInt(string key, int value) => Settings.SetInt(key, value);
    public static string GetString(string key, string defaultValue = "") => Settings.GetString(key, defaultValue);
    public static void SetString(string key, string value) => Settings.SetString(key, value);
}
