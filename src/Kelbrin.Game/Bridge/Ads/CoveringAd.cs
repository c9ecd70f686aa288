/*
 * Holds the game's close callback from a successful show until onAdClosed runs it; a refused show
 * leaves an earlier callback in place.
 */
namespace sdk.ad;

/// <summary>An ad that covers the game until the player closes it.</summary>
public abstract class CoveringAd<TSelf>(string name, int positionId) : ChainedAd<TSelf>(name, positionId)
    where TSelf : CoveringAd<TSelf>
{
    private Action? _closeAction;

    protected bool Show(Func<int, AdEvent?, bool> show, Action? closeAction, AdEvent? adEvent)
    {
        var shown = Request(show, adEvent);
        if (shown)
            _closeAction = closeAction;
        return shown;
    }

    protected override void onAdClosed()
    {
        var closeAction = _closeAction;
        // Cleared before the call, so a callback that shows another ad keeps its new one.
        _closeAction = null;
        closeAction?.Invoke();
    }
}
