using System.Collections;

namespace Master;

// The time as the date headers of the web sites that the options name give it: a way to the clock that the game itself
// leaves unused, beside the device's network time.
public partial class SPlayer
{
    private const string WebTimeTag = "RequestWebTime";

    private static readonly TimeSpan WebTimeout = TimeSpan.FromSeconds(5);

    private readonly List<string> _timeUrlList = [.. Options.Get("time.sites").Split(' ', StringSplitOptions.RemoveEmptyEntries)];
    private bool _isRequesting;

    public void StartSendTimeRequest()
    {
        Util.LogDebug(WebTimeTag, _isRequesting ? "Web Time Is Requesting Return!!! " : "Web Time Start Request");
        if (!_isRequesting)
            StartRoutine(SendTimeRequest());
    }

    /// <summary>Asks one web site after another for its date; the one that answers is asked first the next time.</summary>
    public IEnumerator SendTimeRequest()
    {
        _isRequesting = true;
        foreach (string url in _timeUrlList.ToList())
        {
            var request = new WebRequest(HttpMethod.Get, url, WebTimeout);
            Util.LogDebug(WebTimeTag, "Start request web:" + url);
            yield return request;
            bool answered = TakeWebTime(url, request);
            yield return null;
            if (answered)
                break;
        }
        _isRequesting = false;
    }

    private bool TakeWebTime(string url, WebRequest request)
    {
        if (request.Error is not null)
            Util.LogDebug(WebTimeTag, "Failed:" + url, "error:" + request.Error);
        if (request.Error is not null || request.Headers?.Date is not { } date)
            return false;
        long seconds = Util.DateToTimeStamp(date.UtcDateTime);
        Util.LogDebug(WebTimeTag, "Successful:" + url, "timeStamp:" + seconds);
        _timeUrlList.Remove(url);
        _timeUrlList.Insert(0, url);
        ResponseServerTime(seconds);
        return true;
    }
}
