namespace Master;

/// <summary>The service layer's door to the stored settings. It remembers which keys it has written in this run.</summary>
public static class PlayerPrefsMgr
{
    private static readonly HashSet<string> intKey = [], fltKey = [], strKey = [];

    public static bool HasKey(string key) => Settings.HasKey(key);
    public static int GetInt(string key, int defaultValue = 0) => Settings.GetInt(key, defaultValue);
    public static float GetFloat(string key, float defaultValue = 0) => Settings.GetFloat(key, defaultValue);
    public static string GetString(string key, string defaultValue = "") => Settings.GetString(key, defaultValue);
    public static void SetInt(string key, int value) => Settings.SetInt(Remembered(intKey, key), value);
    public static void SetFloat(string key, float value) => Settings.SetFloat(Remembered(fltKey, key), value);
    public static void SetString(string key, string value) => Settings.SetString(Remembered(strKey, key), value);
    public static void Save() => Settings.Save();

    public static void DeleteKey(string key)
    {
        intKey.Remove(key);
        fltKey.Remove(key);
        strKey.Remove(key);
        Settings.DeleteKey(key);
        Save();
    }

    /// <summary>Wipes the save and quits.</summary>
    public static void DeleteAll() => DeleteAll(keep: null);

    /// <summary>
    /// Wipes the save of a deleted account and quits. <paramref name="keep"/> holds texts that outlive the wipe: none of the
    /// deleted account's, only what this device still owes to others.
    /// </summary>
    public static void DeleteAccount(string suffix, IReadOnlyDictionary<string, string>? keep = null)
    {
        Log.Info("Deleting the account");
        foreach (string key in intKey.Concat(fltKey).Concat(strKey))
            Settings.DeleteKey(key + suffix);
        DeleteAll(keep);
    }

    /// <summary>Moves what was written before the sign-up under the new account's keys.</summary>
    public static void SignInSuccessUpdateKey()
    {
        Rekey(intKey, (from, to) => SetInt(to, GetInt(from)));
        Rekey(fltKey, (from, to) => SetFloat(to, GetFloat(from)));
        Rekey(strKey, (from, to) => SetString(to, GetString(from)));
    }

    /// <summary>The key under which a setting lives for the signed-in account: all accounts share one save.</summary>
    public static string KeyHandle(string key) => key;

    /// <summary>Hooks around a sign-out; a shared save has nothing to do in them.</summary>
    public static void LoginQuit() { }

    public static void LoginQuitAfter() { }

    private static void DeleteAll(IReadOnlyDictionary<string, string>? keep)
    {
        Log.Info("Clearing all data");
        Settings.DeleteAll();
        foreach (var (key, value) in keep ?? new Dictionary<string, string>())
            SetString(key, value);
        Save();
        Application.Quit();
    }

    private static string Remembered(HashSet<string> keys, string key)
    {
        keys.Add(key);
        return key;
    }

    private static void Rekey(HashSet<string> keys, Action<string, string> copy)
    {
        foreach (string key in keys.Where(key => KeyHandle(key) != key).ToList())
        {
            copy(key, KeyHandle(key));
            Settings.DeleteKey(key);
        }
    }
}
