/*
 * CheckInit starts the services once, and until it has run Step does nothing. From then on each
 * frame drives the timers, the clock, the records and the save notice, in that order. Time is
 * asked for through RequestServerTime, and the answer goes by ResponseServerTime to SDateManager.
 * Coming back from a pause makes dirty records due, and quitting writes them without waiting.
 */
using Kelbrin;
using sdk;

namespace Master;

/// <summary>
/// The application root: it starts the framework once, and steps its timers, clock and records each frame, and the notice of
/// a save that fails.
/// </summary>
public partial class SPlayer : SManager<SPlayer>
{
    public static readonly STimer timer = new();
    public static readonly Listener listener = new();

    private bool _isInit, _isGameInitFinish;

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
        // Set before the calls below, so that one of them calling CheckInit again returns at once.
        _isInit = true;
        Sdk.OnGameInit();
        Application.KeepScreenAwake = true;
        Application.TargetFrameRate = 60;
        FloatingTip.AddPackages();
        SDataManager.instance.CheckInit();
        SDateManager.instance.CheckInit();
        // The way to get the time has to be registered before the first request goes out at the
        // end of this method.
        SDateManager.instance.AddRequestServerTimeImpl(RequestServerTime);
        // The values are thrown away: these two lines count only for what reading the properties
        // sets going.
        _ = WebPayManager.instance;
        _ = SGameDataManager.instance;
        SDateManager.instance.SendGetTimeRequest();
    }

    public virtual void OnGameInitFinish()
    {
        // Set before the event goes out, so that a listener registering from within a callback is
        // called at once and not left waiting for an event already sent.
        _isGameInitFinish = true;
        listener.EmitEvent(EventType.OnGameInitFinish);
    }

    public virtual void RequestServerTime()
    {
        // Milliseconds become whole seconds: 1999 gives 1. With network time switched off, nothing
        // is reported, not even the 0.
        if (useNetworkTime)
            ResponseServerTime(SdkAb.HadInitNtpTime() ? SdkAb.GetCurrentNtpTime() / 1000 : 0);
    }

    /// <summary>Unix seconds; 0 means that no time is known.</summary>
    public virtual void ResponseServerTime(long time) => SDateManager.instance.OnTimeResponse(time);

    protected override void Step()
    {
        if (!_isInit)
            return;
        // Timers go first, so a record that a timer callback marks dirty is already counted in
        // this frame's pass over the records.
        timer.Update(Time.UnscaledDelta);
        SDateManager.instance.Update();
        SDataManager.instance.Update();
        SaveNotice.Step();
    }

    protected override void OnApplicationPause(bool paused)
    {
        if (paused)
            return;
        SDataManager.SaveAllDataOnFrame();
        SDateManager.instance.EnterForeground();
    }

    protected override void OnApplicationQuit() => SDataManager.SaveAllDataNow();

    public sealed class Listener : SEventDispatch<EventType>
    {
        /// <summary>Calls back at once when the game has already finished starting.</summary>
        public void OnGameInitFinish(object owner, Action callback)
        {
            // A callback is either run now or stored for the event, never both.
            if (instance._isGameInitFinish)
                callback();
            else
                Add(owner, EventType.OnGameInitFinish, callback);
        }
    }
}
