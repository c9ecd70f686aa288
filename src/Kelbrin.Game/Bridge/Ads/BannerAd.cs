/*
 * Shows or hides one banner placement through SdkAd. SetVisible first lets TryChangeVisibility
 * settle whether anything changes, then has LoadOnce send the layout on the first showing, and
 * last sends the visibility itself. Margins and event extras therefore count only if they are
 * given by that first showing.
 */
using System.Text.Json.Nodes;

namespace sdk.ad;

/// <summary>A strip at the top or bottom of the screen, loaded the first time it is shown.</summary>
public sealed class BannerAd(string name, int positionId, bool isTop) : InlineAd<BannerAd>(name, positionId)
{
    private bool _hasLoading;
    private int _marginLeft, _marginRight, _marginTop, _marginBottom;

    public void setMargin(int left, int top, int right, int bottom) =>
        (_marginLeft, _marginTop, _marginRight, _marginBottom) = (left, top, right, bottom);

    public void SetVisible(bool visible, AdEvent? adEvent = null)
    {
        if (!TryChangeVisibility(visible, nameof(SdkAd.SetBannerVisible)))
            return;

        if (visible)
            LoadOnce(Named(adEvent));
        SdkAd.SetBannerVisible(PositionId, visible);
    }

    private void LoadOnce(AdEvent extras)
    {
        if (_hasLoading)
            return;

        SdkAd.Load2ShowBanner(PositionId, new JsonObject
        {
            ["isTop"] = isTop,
            ["marginLeft"] = _marginLeft,
            ["marginRight"] = _marginRight,
            ["marginTop"] = _marginTop,
            ["marginBottom"] = _marginBottom,
            ["event"] = extras.ToJson(),
        }.ToJsonString());
        // Never cleared again, so later showings send only the visibility.
        _hasLoading = true;
    }
}
