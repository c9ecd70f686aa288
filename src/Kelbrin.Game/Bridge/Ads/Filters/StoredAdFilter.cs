namespace sdk.ad;

/// <summary>A filter that compares a stored record with a threshold, which an A/B value may override.</summary>
public abstract class StoredAdFilter(string recordKey, string? abKey, int threshold, bool needResetEverDay) : IAdFilter
{
    /// <summary>0 or less switches the filter off.</summary>
    protected int Threshold { get; private set; } = threshold;

    public bool Filter(AdPosition ad)
    {
        if (!string.IsNullOrEmpty(abKey))
            Threshold = SdkAb.GetAbIntValue(abKey, Threshold);
        return Allows(ad);
    }

    public virtual void OnShow(AdPosition ad) { }

    public string GetRecordKey() => recordKey;

    public void Reset()
    {
        if (needResetEverDay)
            ClearRecord();
    }

    protected abstract bool Allows(AdPosition ad);

    protected abstract void ClearRecord();

    /// <summary>Logs a decision with the figure that led to it, and answers it.</summary>
    protected bool Decide(AdPosition ad, bool allowed, long figure, bool neverShown = false)
    {
        var verdict = !allowed ? "NO" : neverShown ? "YES(Never)" : "YES";
        SdkLog.Log(false, ad.LogTag(), recordKey, " ", verdict, " ", figure, "/", Threshold);
        return allowed;
    }
}
