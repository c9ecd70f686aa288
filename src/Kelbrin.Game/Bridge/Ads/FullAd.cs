/*
 * CheckFilter4Load answers with PassesVipFilters alone, whereas CheckShow goes by CheckFilter4Show
 * before it sends the show command.
 */
namespace sdk.ad;

/// <summary>A full-screen ad between two moments of play.</summary>
public sealed class FullAd(string name, int positionId) : CoveringAd<FullAd>(name, positionId)
{
    public override bool CheckFilter4Load() => PassesVipFilters();

    public bool PreShow(AdEvent? adEvent = null)
    {
        SdkAd.AdPageShow(PositionId, Named(adEvent));
        return LoadIfAllowed();
    }

    /// <summary>
    /// A refusal skips Show, so closeAction is neither kept nor run.
    /// </summary>
    public bool CheckShow(Action? closeAction, AdEvent? adEvent = null) =>
        CheckFilter4Show() && Show(SdkAd.ShowOrLoadAd, closeAction, adEvent);

    public int GetFullAdTimes() => SdkAd.GetFullAdTimes();
}
