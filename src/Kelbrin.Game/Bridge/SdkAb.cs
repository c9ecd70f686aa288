/*
 * Reads remote values through Mgr, replacing "not available" answers with the caller's default,
 * and tells listeners when values or network time arrive. Bridge events enter at OnAction, are
 * moved to the main thread by Loom and end in Handle, which updates the cached flags before it
 * notifies. The listener lists have no lock, so they belong to the main thread.
 */
using sdk.bridge;
using sdk.utils;
using static sdk.SdkConst;

namespace sdk;

/// <summary>Remote A/B values and network time, with word of when each has arrived.</summary>
public static class SdkAb
{
    public const string FUN_RATE_SWITCH = "fun_rate_switch";
    public const string FUNC_STATUS = "func_status";

    private static readonly List<Action> _abActions = [];
    private static readonly List<Action> _ntpActions = [];
    private static bool _allowGameFun;
    private static SdkAction.OnAction? _onAction;
    private static bool _hadInitNtpTime;

    public static void Init()
    {
        // A second registration would make each event notify the listeners twice.
        if (_onAction != null)
            return;

        _onAction = OnAction;
        Mgr.addAction(_onAction);
        // Read after the listener is registered, so a change that comes in between is still heard.
        UpdateAllowGameFun();
    }

    /// <summary>The bridge's listener; it may be called on any thread.</summary>
    public static void OnAction(string key, int intValue, string strValue) => Loom.QueueOnMainThread(() => Handle(key));

    public static void UpdateAllowGameFun() => _allowGameFun = Mgr.Is(ALLOW_GAME_FUN, 0, "");

    /// <summary>
    /// The cached answer: false until Init, then renewed on each success event.
    /// </summary>
    public static bool AllowGameFun() => _allowGameFun;

    public static string GetAbStringValue(string key, string defaultValue) =>
        Mgr.GetString(AB_STRING_VALUE, 0, key) is { Length: > 0 } value ? value : defaultValue;

    /// <summary>
    /// A remote -1 counts as no answer: with a default of 5 the result is 5.
    /// </summary>
    public static int GetAbIntValue(string key, int defaultValue) =>
        Mgr.GetInt(AB_INT_VALUE, 0, key) is not DEFAULT_INT and var value ? value : defaultValue;

    public static float GetAbFloatValue(string key, float defaultValue) =>
        Mgr.GetFloat(AB_FLOAT_VALUE, 0, key) is not DEFAULT_FLOAT and var value ? value : defaultValue;

    public static bool GetAbBooleanValue(string key) => Mgr.Is(AB_BOOLEAN_VALUE, 0, key);

    public static bool IsRateOpen() => GetAbBooleanValue(FUN_RATE_SWITCH);

    /// <summary>
    /// Once the event has been seen the flag stays true and the bridge is not asked again.
    /// </summary>
    public static bool HadInitNtpTime() => _hadInitNtpTime || Mgr.Is(AB_HAS_INIT_NTP_TIME, 0, "");

    /// <summary>Unix milliseconds, or -1 while no network time is known.</summary>
    public static long GetCurrentNtpTime() => Mgr.GetLong(AB_NTP_TIME, 0, "");

    /// <summary>
    /// Past events are not replayed, and an action added twice is called twice.
    /// </summary>
    public static void AddAbListener(Action action) => _abActions.Add(action);
    public static void RemoveAbListener(Action action) => _abActions.Remove(action);
    public static void AddNtpListener(Action action) => _ntpActions.Add(action);
    public static void RemoveNtpListener(Action action) => _ntpActions.Remove(action);

    private static void Handle(string key)
    {
        if (AB_ON_SUCCESS.Equals(key, StringComparison.OrdinalIgnoreCase))
        {
            // Refreshed first, so that listeners which ask AllowGameFun see the new value.
            UpdateAllowGameFun();
            Notify(_abActions);
        }
        else if (AB_ON_CURRENT_SERVER_TIME.Equals(key, StringComparison.OrdinalIgnoreCase))
        {
            _hadInitNtpTime = true;
            Notify(_ntpActions);
        }
    }

    private static void Notify(List<Action> actions)
    {
        // A copy: a listener that has heard what it waited for removes itself.
        foreach (var action in actions.ToArray())
            action();
    }
}
