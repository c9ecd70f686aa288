using System.Collections;
using Kelbrin;
using sdk;

namespace Master;

/// <summary>The application root: it starts the framework once, and steps its timers, clock and records each frame.</summary>
public class SPlayer : SManager<SPlayer>
{
    private const string WebTimeTag = "RequestWebTime";

    public static readonly STimer timer = new();
    public static readonly Listener listener = new();

    private static readonly TimeSpan WebTimeout = TimeSpan.FromSeconds(5);

    private readonly List<string> _timeUrlList = [.. Options.Get("time.sites").Split(' ', StringSplitOptions.RemoveEmptyEntries)];
    private bool _isInit, _isGameInitFinish, _isRequesting;

    public enum EventType
    {
        OnGameInitFinish = 0,
        OnGetGuideConfigFinish = 3,
    }

    public static bool IsEmptyPackage { get; set; }
    public static bool useNetworkTime { get; set; } = true;

    public static void RemoveAllListener(object owner) => listener.Remove(owner);

    public void CheckInit()
    {
        if (_isInit)
            return;
        _isInit = true;
        Sdk.OnGameInit();
        Application.KeepScreenAwake = true;
        Application.TargetFrameRate = 60;
        FloatingTip.AddPackages();
        SDataManager.instance.CheckInit();
        SDateManager.instance.CheckInit();
        SDateManager.instance.AddRequestServerTimeImpl(RequestServerTime);
        _ = WebPayManager.instance;
        _ = SGameDataManager.instance;
        SDateManager.instance.SendGetTimeRequest();
    }

    public virtual void OnGameInitFinish()
    {
        _isGameInitFinish = true;
        listener.EmitEvent(EventType.OnGameInitFinish);
    }

    public virtual void RequestServerTime()
    {
        if (useNetworkTime)
            ResponseServerTime(SdkAb.HadInitNtpTime() ? SdkAb.GetCurrentNtpTime() / 1000 : 0);
    }

    /// <summary>Unix seconds; 0 means that no time is known.</summary>
    public virtual void ResponseServerTime(long time) => SDateManager.instance.OnTimeResponse(time);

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

    protected override void Step()
    {
        if (!_isInit)
            return;
        timer.Update(Time.UnscaledDelta);
        SDateManager.instance.Update();
        SDataManager.instance.Update();
    }

    protected override void OnApplicationPause(bool paused)
    {
        if (paused)
            return;
        SDataManager.SaveAllDataOnFrame();
        SDateManager.instance.EnterForeground();
    }

    protected override void OnApplicationQuit() => SDataManager.SaveAllDataNow();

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

    public sealed class Listener : SEventDispatch<EventType>
    {
        /// <summary>Calls back at once when the game has already finished starting.</summary>
        public void OnGameInitFinish(object owner, Action callback)
        {
            if (instance._isGameInitFinish)
                callback();
            else
                Add(owner, EventType.OnGameInitFinish, callback);
        }
    }
}
