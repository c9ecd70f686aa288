using Master;

namespace sdk.ad;

/// <summary>A named ad slot: it counts its shows and asks its filters before each one.</summary>
public abstract partial class AdPosition
{
    public const string Prefix = "Daily_Count_";

    private readonly string _key;

    protected AdPosition(string name, int positionId)
    {
        Name = name;
        PositionId = positionId;
        _key = Prefix + name;
        dailyCount = PlayerPrefsMgr.GetInt(_key, 0);
        Sdk.addAction(new SdkAction.OnAction(OnAction));
    }

    public int PositionId { get; }

    public string Name { get; }

    public int dailyCount { get; private set; }

    protected List<IAdFilter> AdFilters { get; } = [];

    public virtual string LogTag() => $"[{GetType().Name},name:{Name},pId:{PositionId}]";

    public void LoadAd() => SdkAd.LoadAd(PositionId);

    public bool HadCache() => SdkAd.HadCache(PositionId);

    public void AddAdFilter(params IAdFilter[] filters) => AdFilters.AddRange(filters);

    public virtual bool CheckFilter4Load() => true;

    /// <summary>Asks the filters in order until one refuses. Asking counts as a chance for those that count.</summary>
    public bool CheckFilter4Show() => AdFilters.TrueForAll(filter => filter.Filter(this));

    public void OnFilterShow()
    {
        StoreDailyCount(dailyCount + 1);
        AdFilters.ForEach(filter => filter.OnShow(this));
    }

    public void OnNewDay()
    {
        StoreDailyCount(0);
        AdFilters.ForEach(filter => filter.Reset());
    }

    protected bool PassesVipFilters() => AdFilters.OfType<AdFilterVip>().All(filter => filter.Filter(this));

    protected bool LoadIfAllowed()
    {
        var allowed = CheckFilter4Load();
        if (allowed)
            LoadAd();
        return allowed;
    }

    /// <summary>Every request's extras carry the placement's name.</summary>
    protected AdEvent Named(AdEvent? adEvent) => (adEvent ?? new AdEvent()).Put1(Name);

    private void StoreDailyCount(int count)
    {
        dailyCount = count;
        PlayerPrefsMgr.SetInt(_key, count);
    }
}
