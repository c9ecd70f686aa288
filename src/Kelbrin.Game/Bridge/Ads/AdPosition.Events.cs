/*
 * Carries the bridge's ad events to a slot's listeners and hooks. OnAction keeps the events of its
 * own position and queues them for the main thread, where Handle looks each up in Reactions. Most
 * need a request in flight, a state that Request opens and a failure or close ends.
 */
using sdk.utils;
using static sdk.SdkConst;

namespace sdk.ad;

public abstract partial class AdPosition
{
    /// <summary>
    /// Keys match in any case. Listeners hear only the entries with an AdType; the others just run
    /// their hook.
    /// </summary>
    private static readonly Dictionary<string, Reaction> Reactions = new(StringComparer.OrdinalIgnoreCase)
    {
        [AD_ON_AD_LOADED] = new(ad => ad.onAdLoaded(), NeedsRequest: false),
        [AD_ON_AD_EXPANDED] = new(ad => ad.onAdExpanded(), NeedsRequest: false),
        [AD_ON_AD_COLLAPSED] = new(ad => ad.onAdCollapsed(), NeedsRequest: false),
        [AD_ON_AD_VIDEO_STARTED] = new(ad => ad.onAdVideoStarted()),
        [AD_ON_AD_VIDEO_COMPLETE] = new(ad => ad.onAdVideoComplete()),
        [AD_ON_AD_SHOW] = new(ad => ad.onAdShow(), AdType.AdShow),
        [AD_ON_AD_CLICKED] = new(ad => ad.onAdClicked(), AdType.AdClick),
        [AD_ON_AD_REWARD_VERIFY] = new(ad => ad.onAdReward(), AdType.AdReward),
        [AD_ON_AD_FAILED] = new(ad => ad.onAdFailed(), AdType.AdFail),
        [AD_ON_AD_CLOSED] = new(ad => ad.onAdClosed(), AdType.AdClose),
    };

    private readonly List<AdAction> _adActions = [];
    private bool _canCallBack;

    /// <summary>Marks a request as in flight; only then are its events passed on.</summary>
    public void setCanCallBack(bool can) => _canCallBack = can;

    public void AddAdListener(AdAction action) => _adActions.Add(action);

    public void RemoveAdListener(AdAction action) => _adActions.Remove(action);

    /// <summary>The bridge's listener; it may be called on any thread.</summary>
    public void OnAction(string key, int intValue, string strValue)
    {
        if (intValue == PositionId)
            Loom.QueueOnMainThread(() => Handle(key));
    }

    protected virtual void onAdLoaded() { }
    protected virtual void onAdFailed() { }
    protected virtual void onAdExpanded() { }
    protected virtual void onAdCollapsed() { }
    protected virtual void onAdVideoStarted() { }
    protected virtual void onAdVideoComplete() { }
    /// <summary>
    /// This default raises the daily count and tells the filters, so an override must call it to
    /// keep both.
    /// </summary>
    protected virtual void onAdShow() => OnFilterShow();
    protected virtual void onAdClicked() { }
    protected virtual void onAdClosed() { }
    protected virtual void onAdReward() { }

    /// <summary>Sends a show request, which stays in flight only if the bridge accepts it.</summary>
    protected bool Request(Func<int, AdEvent?, bool> show, AdEvent? adEvent)
    {
        // Raised before the call so that it is already up while show runs; a refusal lowers it
        // again.
        _canCallBack = true;
        _canCallBack = show(PositionId, Named(adEvent));
        return _canCallBack;
    }

    private void Handle(string key)
    {
        // Unknown keys are dropped. After a close, a late click is dropped too, while a load still
        // passes.
        if (!Reactions.TryGetValue(key, out var reaction) || (reaction.NeedsRequest && !_canCallBack))
            return;

        // The request ends before anyone hears of it, so that a callback may start the next one.
        if (reaction.Report is AdType.AdFail or AdType.AdClose)
            _canCallBack = false;

        if (reaction.Report is { } type)
        {
            // Looping over a copy lets a listener add or remove listeners while it runs.
            foreach (var listener in _adActions.ToArray())
                listener(PositionId, type);
        }

        // The hook comes last, so on a show the listeners are called before the default hook
        // raises dailyCount.
        reaction.Hook(this);
    }

    private sealed record Reaction(Action<AdPosition> Hook, AdType? Report = null, bool NeedsRequest = true);
}
