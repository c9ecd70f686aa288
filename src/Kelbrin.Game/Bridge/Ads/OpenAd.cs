namespace sdk.ad;

/// <summary>The ad shown as the application opens. Its filters are asked when it loads, not when it shows.</summary>
public sealed class OpenAd(string name, int positionId) : CoveringAd<OpenAd>(name, positionId)
{
    private bool _hasLoadOpen;

    public override bool CheckFilter4Load() => CheckFilter4Show();

    public bool PreShow() => _hasLoadOpen = LoadIfAllowed();

    public bool CheckShow(Action? closeAction, AdEvent? adEvent = null) =>
        _hasLoadOpen && Show(SdkAd.ShowOpenAd, closeAction, adEvent);
}
