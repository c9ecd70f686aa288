namespace sdk.ad;

/// <summary>An ad that sits beside the game for as long as it is switched on.</summary>
public abstract class InlineAd<TSelf>(string name, int positionId) : ChainedAd<TSelf>(name, positionId)
    where TSelf : InlineAd<TSelf>
{
    private bool _hasVisible;

    public bool HasVisible() => _hasVisible;

    public override bool CheckFilter4Load() => PassesVipFilters();

    public bool PreShow() => LoadIfAllowed();

    /// <summary>Takes on the new visibility, unless it is the old one or the filters refuse to show.</summary>
    protected bool TryChangeVisibility(bool visible, string command)
    {
        if (visible == _hasVisible)
        {
            SdkLog.Log(false, LogTag(), "visible:", visible, ",hasVisible:", _hasVisible);
            return false;
        }

        if (!visible)
            SdkLog.Log(false, LogTag(), command, ": false");
        else if (!CheckFilter4Show())
            return false;

        _hasVisible = visible;
        setCanCallBack(visible);
        return true;
    }
}
