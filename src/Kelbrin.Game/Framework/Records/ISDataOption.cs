namespace Master;

/// <summary>A stored record, which is saved some time after it was marked dirty.</summary>
public abstract class ISDataOption(string name, Type dataType)
{
    public bool isDirty { get; set; }
    public float saveInterval { get; set; } = 10;
    public float savePassTime { get; set; }
    public string name { get; } = name;
    public Type dataType { get; } = dataType;

    /// <summary>Given none, the record starts afresh.</summary>
    public abstract object? storeObject { get; set; }

    public void SetDirty(bool saveOnUpdate = false)
    {
        isDirty = true;
        if (saveOnUpdate)
            savePassTime = saveInterval;
    }

    public void SaveNow() => SDataManager.SaveDataNow(this);
}
