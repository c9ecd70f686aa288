/*
 * Runs a reward offer from its page to its outcome. PreShow reports the offer and loads the video;
 * ShowRewardAd or Load2ShowRewardAd then reports the click and asks for the video, keeping two
 * callbacks. Whichever of onAdReward and onAdFailed comes first runs its callback and drops both.
 */
namespace sdk.ad;

/// <summary>A video that the player chooses to watch for a reward.</summary>
public sealed class RewardAd(string name, int positionId) : ChainedAd<RewardAd>(name, positionId)
{
    private bool _hasPerShow;
    private Action? _rewardAction;
    private Action? _failAction;

    public bool IsCanShow() => CheckFilter4Show();

    /// <summary>Reports that the offer is on screen and loads its video.</summary>
    public void PreShow(AdEvent? adEvent = null)
    {
        SdkAd.AdPageShow(PositionId, Named(adEvent));
        _hasPerShow = true;
        SdkAd.LoadRewardAd(PositionId);
    }

    public bool ShowRewardAd(Action? rewardAction, Action? failAction, AdEvent? adEvent = null)
    {
        AcceptOffer(adEvent);
        var shown = Request(SdkAd.ShowRewardAd, adEvent);
        // A false answer stores neither callback, so the caller must act on the result.
        if (shown)
            (_rewardAction, _failAction) = (rewardAction, failAction);
        return shown;
    }

    public void Load2ShowRewardAd(Action? rewardAction, Action? failAction, AdEvent? adEvent = null)
    {
        AcceptOffer(adEvent);
        (_rewardAction, _failAction) = (rewardAction, failAction);
        setCanCallBack(true);
        SdkAd.Load2ShowRewardAd(PositionId, Named(adEvent));
    }

    public int GetRewardAdTimes() => SdkAd.GetRewardAdTimes();

    protected override void onAdReward() => Settle(_rewardAction);

    protected override void onAdFailed() => Settle(_failAction);

    private void AcceptOffer(AdEvent? adEvent)
    {
        // Reports a click only after PreShow, and once for each offer shown.
        if (_hasPerShow)
            SdkAd.AdPageClick(PositionId, Named(adEvent));
        _hasPerShow = false;
    }

    private void Settle(Action? outcome)
    {
        // Cleared before the call, so that the callback may start another video and keep its new
        // callbacks.
        _rewardAction = _failAction = null;
        outcome?.Invoke();
    }
}
