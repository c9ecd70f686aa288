/*
 * Offers each bridge verb as a static call and sends it to one shared bridge, which GetBridge
 * creates on first use. On, Do and Set log first and then call the bridge. The verbs with an
 * answer call the bridge first and hand the result to Logged, which returns it unchanged. If
 * creation throws, EmptyProxy serves instead.
 */
namespace sdk.bridge;

/// <summary>Holds the one bridge of the process and logs the traffic through it.</summary>
public static partial class Mgr
{
    private static IBridge? _bridge;

    /// <summary>
    /// Asking this creates the bridge if there is none yet.
    /// </summary>
    public static bool IsEmptyPackage => GetBridge() is EmptyProxy;

    public static IBridge GetBridge() => GetBridge(FixedAndroidProxy.Create);

    /// <summary>The first call decides which bridge serves; the game runs on without services if it cannot be made.</summary>
    internal static IBridge GetBridge(Func<IBridge> create)
    {
        try
        {
            // The factory runs only while the field is null, so a different one passed later has
            // no effect.
            return _bridge ??= create();
        }
        catch (Exception)
        {
            // Storing the fallback means that creation is not tried again, and listeners added
            // from here on stay with one object.
            return _bridge = EmptyProxy.Create();
        }
    }

    public static void On(string key, int intValue, string strValue)
    {
        SdkLog.Log(false, "[On]--", key, "--", intValue, "--", strValue);
        GetBridge().On(key, intValue, strValue);
    }

    public static void Do(string key, int intValue, bool boolValue, string strValue)
    {
        // Logged first, so this line stands ahead of whatever the call sets off, such as the
        // events of a reward ad.
        SdkLog.Log(false, "[Do]--", key, "--", intValue, "--", boolValue, "--", strValue);
        GetBridge().Do(key, intValue, boolValue, strValue);
    }

    public static void Set(string key, int intValue, bool boolValue, string strValue, object? anyObject)
    {
        // Log lines themselves travel under this key: logging it would never end.
        if (key != SdkConst.PRINT_LOG)
            SdkLog.Log(false, "[Set]--", key, "--", intValue, "--", boolValue, "--", strValue, "--", anyObject);
        // PRINT_LOG skips only the logging above; the call itself still reaches the bridge.
        GetBridge().Set(key, intValue, boolValue, strValue, anyObject);
    }

    /// <summary>
    /// The bridge's answer is an argument, so it is worked out before Logged starts: the events of
    /// an ad shown by this call come ahead of its log line.
    /// </summary>
    public static bool Is(string key, int intValue, string strValue) =>
        Logged(nameof(Is), key, intValue, strValue, GetBridge().Is(key, intValue, strValue));

    /// <summary>
    /// Text comes before number here, unlike in the other verbs; Logged leaves the types of both
    /// open so that it can keep either order.
    /// </summary>
    public static bool Jump(string key, string strValue, int intValue) =>
        Logged(nameof(Jump), key, strValue, intValue, GetBridge().Jump(key, strValue, intValue));

    public static int GetInt(string key, int intValue, string strValue) =>
        Logged(nameof(GetInt), key, intValue, strValue, GetBridge().GetInt(key, intValue, strValue));

    public static string GetString(string key, int intValue, string strValue) =>
        Logged(nameof(GetString), key, intValue, strValue, GetBridge().GetString(key, intValue, strValue));

    public static long GetLong(string key, int intValue, string strValue) =>
        Logged(nameof(GetLong), key, intValue, strValue, GetBridge().GetLong(key, intValue, strValue));

    public static float GetFloat(string key, int intValue, string strValue) =>
        Logged(nameof(GetFloat), key, intValue, strValue, GetBridge().GetFloat(key, intValue, strValue));

    public static double GetDouble(string key, int intValue, string strValue) =>
        Logged(nameof(GetDouble), key, intValue, strValue, GetBridge().GetDouble(key, intValue, strValue));

    public static object? GetObject(string key, int intValue, string strValue) =>
        Logged(nameof(GetObject), key, intValue, strValue, GetBridge().GetObject(key, intValue, strValue));

    private static T Logged<T1, T2, T>(string verb, string key, T1 first, T2 second, T answer)
    {
        // The check spares only the log line; the bridge has already been asked by now.
        if (SdkTest.NeedLog)
            SdkLog.Log(false, "[", verb, "]--", key, "--", first, "--", second, "=>", (object?)answer ?? "null");
        return answer;
    }
}
