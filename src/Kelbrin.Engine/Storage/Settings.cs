using System.Collections.Immutable;
using System.Security.Cryptography;

namespace Kelbrin.Engine;

/// <summary>The player's stored whole numbers, decimals and texts. A key of another type reads as missing.</summary>
public static class Settings
{
    private const string DeviceIdKey = "device_id";

    // Immutable, so that a save hands the whole state to the writer's thread without copying it.
    private static ImmutableDictionary<string, object> _values = [];
    private static ImmutableDictionary<string, object>? _saved;

    internal static string DeviceId => GetString(DeviceIdKey);

    public static bool HasKey(string key) => _values.ContainsKey(key);

    public static int GetInt(string key, int fallback = 0) => Get(key, fallback);
    public static float GetFloat(string key, float fallback = 0) => Get(key, fallback);
    public static string GetString(string key, string fallback = "") => Get(key, fallback);

    public static void SetInt(string key, int value) => _values = _values.SetItem(key, value);
    public static void SetFloat(string key, float value) => _values = _values.SetItem(key, value);
    public static void SetString(string key, string value) => _values = _values.SetItem(key, value);

    public static void DeleteKey(string key) => _values = _values.Remove(key);

    /// <summary>Forgets all but the device's id.</summary>
    public static void DeleteAll() => _values = _values.Clear().Add(DeviceIdKey, DeviceId);

    /// <summary>Has the present state written in the background. The engine also saves on pause and on quit.</summary>
    public static void Save()
    {
        if (_saved != _values)
            Application.Platform.SettingsStore.Write(_saved = _values);
    }

    /// <summary>The player's progress is being lost, as the save cannot be written.</summary>
    public static bool CannotSave => Application.Platform.SettingsStore.CannotSave;

    /// <summary>Keeps a copy of the state as it is now beside the save, before the game rejects and overwrites it.</summary>
    public static void KeepAside() => Application.Platform.SettingsStore.KeepAside(_values);

    internal static void Load()
    {
        _saved = _values = Application.Platform.SettingsStore.Read().ToImmutableDictionary();
        if (DeviceId.Length == 0)
            SetString(DeviceIdKey, RandomNumberGenerator.GetHexString(32, lowercase: true));
    }

    private static T Get<T>(string key, T fallback) => _values.GetValueOrDefault(key) is T value ? value : fallback;
}
