using System.Text.Json.Nodes;

namespace sdk.ad;

/// <summary>An ad drawn by the native side into a rectangle that the game chooses.</summary>
public sealed class NativeAd(string name, int positionId) : InlineAd<NativeAd>(name, positionId)
{
    private int _x, _y, _w, _h;
    private bool _change = true;

    public void updateXyWh(int x, int y, int w, int h)
    {
        _change |= (_x, _y, _w, _h) != (x, y, w, h);
        (_x, _y, _w, _h) = (x, y, w, h);
        updataXyWh();
    }

    /// <summary>Sends the rectangle if the native side has not heard it yet.</summary>
    public void updataXyWh()
    {
        if (!_change)
            return;

        _change = false;
        SdkAd.UpdateNativeXyWh(PositionId, new JsonObject { ["x"] = _x, ["y"] = _y, ["w"] = _w, ["h"] = _h }.ToJsonString());
    }

    public void SetVisible(bool visible)
    {
        if (!TryChangeVisibility(visible, nameof(SdkAd.SetNativteVisible)))
            return;

        SdkAd.SetNativteVisible(PositionId, visible);
        if (visible)
            updataXyWh();
    }

    public void Load2Show(AdEvent? adEvent = null)
    {
        SdkAd.Load2ShowNative(PositionId, Named(adEvent).ToString());
        SetVisible(true);
    }

    public void CloseAd() => SdkAd.CloseAd(PositionId, "");

    public bool IsFillView() => SdkAd.IsNativeAdFillView(PositionId);
}
