/*
 * Typed records are held in one static list, read from the settings as they are added and written
 * back as Base64 of their JSON. A record marked dirty gathers time in Update until its interval is
 * up, and is then written through PlayerPrefsMgr. SaveData only asks for a flush, which Update
 * carries out once for however many records were written since the last.
 */
using System.Diagnostics;
using System.Text.Json;

namespace Master;

/// <summary>Keeps typed records in the settings as Base64 of their JSON, saving at most one in a frame.</summary>
public sealed class SDataManager
{
    public const string SaveKey = "__Option_", PlaceSaveKey = "__PlaceOption_";

    /// <summary>
    /// Without this, records that keep their values in public fields would be stored without them.
    /// </summary>
    private static readonly JsonSerializerOptions Json = new() { IncludeFields = true };
    private static readonly List<ISDataOption> _options = [];
    private static bool _needFlushData;

    public static SDataManager instance { get; } = new();

    public bool isInit { get; private set; }

    public static SDataOption<T> AddOption<T>(string name) where T : new()
    {
        var record = new SDataOption<T>(name);
        _options.Add(record);
        LoadData(record);
        return record;
    }

    /// <summary>
    /// The first record of the type wins, whatever its name. The key built here holds the type's
    /// full name, so renaming T or moving it to another namespace starts a new, empty record.
    /// </summary>
    public static SDataOption<T> GetOption<T>() where T : new() =>
        _options.OfType<SDataOption<T>>().FirstOrDefault()
        ?? AddOption<T>((SPlayer.IsEmptyPackage ? PlaceSaveKey : SaveKey) + typeof(T).FullName);

    public static void SaveData(ISDataOption record)
    {
        byte[] json = JsonSerializer.SerializeToUtf8Bytes(record.storeObject, record.dataType, Json);
        PlayerPrefsMgr.SetString(record.name, Convert.ToBase64String(json));
        NeedFlushData();
    }

    public static void LoadData(ISDataOption record)
    {
        // Text that is not Base64 or not fitting JSON costs only this record its contents; any
        // other exception reaches the caller.
        try
        {
            string stored = PlayerPrefsMgr.GetString(record.name);
            record.storeObject = stored.Length == 0
                ? null
                : JsonSerializer.Deserialize(Convert.FromBase64String(stored), record.dataType, Json);
        }
        catch (Exception fault) when (fault is FormatException or JsonException)
        {
            Log.Warning($"{record.name} is damaged, so its defaults hold.");
            record.storeObject = null;
        }
    }

    public static void SaveDataNow(ISDataOption record)
    {
        if (!record.isDirty)
            return;
        (record.isDirty, record.savePassTime) = (false, 0);
        SaveData(record);
    }

    public static void LoadAllData() => _options.ForEach(LoadData);
    public static void SaveAllDataNow() => _options.ForEach(SaveDataNow);
    /// <summary>
    /// Every dirty record becomes due at once, yet Update still saves one in a frame: three of them
    /// take three frames.
    /// </summary>
    public static void SaveAllDataOnFrame() =>
        _options.FindAll(record => record.isDirty).ForEach(record => record.SetDirty(saveOnUpdate: true));
    public static void NeedFlushData() => _needFlushData = true;

    public void CheckInit() => isInit = true;

    public void Update()
    {
        // Time counts only while a record is dirty. The search stops at the first one due, so
        // those behind it gain no time in that frame. With an interval of 10, a record at 9.99
        // becomes due on a step of 0.02.
        var due = _options.Find(record => record.isDirty && (record.savePassTime += Time.UnscaledDelta) >= record.saveInterval);
        if (due is not null)
        {
            long start = Stopwatch.GetTimestamp();
            SaveDataNow(due);
            if (Util.IsLog)
                Log.Info(Util.ToLogMessage("save", due.name, Stopwatch.GetElapsedTime(start).Ticks / 1e6f));
        }
        if (_needFlushData)
            PlayerPrefsMgr.Save();
        _needFlushData = false;
    }
}
