using System.Collections.Immutable;
using System.Security.Cryptography;

namespace Kelbrin.Engine;

/// <summary>
/// The player's stored whole numbers, decimals and texts. A key of another type reads as missing, and a value outside the bounds
/// that its reader gives as the nearest within them; either is said once in the log.
/// </summary>
public static class Settings
{
    private const string DeviceIdKey = "device_id";

    // Immutable, so that a save hands the whole state to the writer's thread without copying it.
    private static ImmutableDictionary<string, object> _values = [];
    private static ImmutableDictionary<string, object>? _saved;
    private static bool _due;
    // The states handed to the store are numbered in order; those not yet known to be on disk, themselves or by a later one,
    // wait here, oldest first, with their places in the store's order of writes.
    private static long _handed, _onDisk;
    private static readonly Queue<(long Save, long Place)> Unsettled = new();
    // A store that never gets a save onto the disk keeps no more than these waiting; one left out is known to be on disk
    // only once a later one is, which is later but never wrongly.
    private const int MostUnsettled = 256;
    private static readonly HashSet<string> Misread = [];

    internal static string DeviceId => GetString(DeviceIdKey);

    public static bool HasKey(string key) => _values.ContainsKey(key);

    public static int GetInt(string key, int fallback = 0) => Get(key, fallback);
    public static float GetFloat(string key, float fallback = 0) => Get(key, fallback);
    public static string GetString(string key, string fallback = "") => Get(key, fallback);

    /// <summary>A whole number that the game counts on to lie within the bounds. One outside them is mended in the save.</summary>
    public static int GetInt(string key, int fallback, int lowest, int highest)
    {
        int value = GetInt(key, fallback), mended = Mend(key, value, lowest, highest);
        if (mended != value)
            SetInt(key, mended);
        return mended;
    }

    /// <summary>A decimal that the game counts on to lie within the bounds. One outside them is mended in the save.</summary>
    public static float GetFloat(string key, float fallback, float lowest, float highest)
    {
        float value = GetFloat(key, fallback);
        float mended = float.IsNaN(value) ? fallback : Math.Clamp(value, lowest, highest);
        if (mended.Equals(value))
            return value;
        Log.Warning(FormattableString.Invariant($"The save's {key} of {value} lies outside {lowest} to {highest}, so {mended} holds."));
        SetFloat(key, mended);
        return mended;
    }

    /// <summary>The nearest value within the bounds, which the log names when it is another.</summary>
    public static int Mend(string key, int value, int lowest, int highest)
    {
        int mended = Math.Clamp(value, lowest, highest);
        if (mended != value)
            Log.Warning(FormattableString.Invariant($"The save's {key} of {value} lies outside {lowest} to {highest}, so {mended} holds."));
        return mended;
    }

    public static void SetInt(string key, int value) => _values = _values.SetItem(key, value);
    public static void SetFloat(string key, float value) => _values = _values.SetItem(key, value);
    public static void SetString(string key, string value) => _values = _values.SetItem(key, value);

    public static void DeleteKey(string key) => _values = _values.Remove(key);

    /// <summary>Forgets all but the device's id.</summary>
    public static void DeleteAll() => _values = _values.Clear().Add(DeviceIdKey, DeviceId);

    /// <summary>
    /// Has the present state written in the background once the frame is over, so that whatever one tap or one frame changes,
    /// such as the coins, their record for the wallet and what they bought, reaches the disk in one write. The engine also
    /// saves on pause and on quit.
    /// </summary>
    public static void Save() => _due = true;

    /// <summary>Hands the present state to the store at once, for a caller that waits for it on the spot.</summary>
    public static void SaveNow()
    {
        _due = false;
        if (_saved == _values)
            return;
        if (Unsettled.Count == MostUnsettled)
            Unsettled.Dequeue();
        Unsettled.Enqueue((++_handed, Application.Platform.SettingsStore.Write(_saved = _values)));
        Settle();
    }

    /// <summary>The frame is over: what it saved goes to the store as one state.</summary>
    internal static void EndFrame()
    {
        if (_due)
            SaveNow();
    }

    /// <summary>
    /// The number of the state as it stands after the last <see cref="Save"/>, in the order of writes, to ask
    /// <see cref="IsOnDisk"/> about; a state that waits for the frame's end has the number that its write will take.
    /// </summary>
    public static long LastSave => _due && _saved != _values ? _handed + 1 : _handed;

    /// <summary>
    /// Whether a kill from now on would keep that save or a later one; also so when the store writes nothing in this run and
    /// began it from no file, as the next start then begins from nothing older either.
    /// </summary>
    public static bool IsOnDisk(long save)
    {
        if (save > _onDisk)
            Settle();
        return save <= _onDisk;
    }

    // The store lands the newest state that it was handed, so a state on disk stands for every older one too.
    private static void Settle()
    {
        while (Unsettled.TryPeek(out var oldest) && Application.Platform.SettingsStore.HasWritten(oldest.Place))
            _onDisk = Unsettled.Dequeue().Save;
    }

    /// <summary>The player's progress is being lost, as the save cannot be written.</summary>
    public static bool CannotSave => Application.Platform.SettingsStore.CannotSave;

    /// <summary>Keeps a copy of the state as it is now beside the save, before the game rejects and overwrites it.</summary>
    public static void KeepAside() => Application.Platform.SettingsStore.KeepAside(_values);

    internal static void Load()
    {
        Misread.Clear();
        _saved = _values = Application.Platform.SettingsStore.Read().ToImmutableDictionary();
        (_due, _handed, _onDisk) = (false, 0, 0);
        Unsettled.Clear();
        if (DeviceId.Length == 0)
            SetString(DeviceIdKey, RandomNumberGenerator.GetHexString(32, lowercase: true));
    }

    private static T Get<T>(string key, T fallback)
    {
        if (!_values.TryGetValue(key, out object? value))
            return fallback;
        if (value is T typed)
            return typed;
        if (value is EachKind each && each.Of<T>() is T own)
        {
            // The first to read a key that the save held in two sections knows its kind, and the value of that kind stays.
            _values = _values.SetItem(key, own);
            return own;
        }
        if (Misread.Add(key))
            Log.Warning($"The save's {key} holds a {value.GetType().Name} where a {typeof(T).Name} belongs, so {fallback} holds.");
        return fallback;
    }
}
