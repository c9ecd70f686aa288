/*
 * Keeps the JSON description that the activity gives of itself and looks up Java names in it.
 * build must run first; AndroidBridge.Create sees to that, and until then each name is an empty
 * string. The "bridge" part names what the game calls, and the "ILane" part names the interface
 * and methods through which Java calls back, which AndroidCall matches against incoming names.
 */
using System.Text.Json.Nodes;

namespace sdk.bridge.android;

/// <summary>The native side's description of itself: which Java classes and methods carry the verbs each way.</summary>
public static class AndroidClass
{
    /// <summary>
    /// Null until a build succeeds. A failed build throws before the assignment, so an earlier
    /// description stays in place.
    /// </summary>
    private static JsonObject? jObject;
    /// <summary>
    /// The raw text of the last build, set before parsing so that Log can show what could not be
    /// read.
    /// </summary>
    private static string? _jsonString;

    /// <summary>
    /// Read from the description at each access, so a later build takes effect at once. A missing
    /// entry gives an empty string and not an error.
    /// </summary>
    public static string _BridgeClass => Bridge["clazz"];
    public static string _BridgeInstance => Bridge["instance"];
    public static string _BridgeOnMethod => Bridge[SdkConst.METHOD_ON];
    public static string _BridgeDoMethod => Bridge[SdkConst.METHOD_DO];
    public static string _BridgeIsMethod => Bridge[SdkConst.METHOD_IS];
    public static string _BridgeJumpMethod => Bridge[SdkConst.METHOD_JUMP];
    public static string _BridgeSetMethod => Bridge[SdkConst.METHOD_SET];
    public static string _BridgeGetIntMethod => Bridge[SdkConst.METHOD_GET_INT];
    public static string _BridgeGetStringMethod => Bridge[SdkConst.METHOD_GET_STRING];
    public static string _BridgeGetLongMethod => Bridge[SdkConst.METHOD_GET_LONG];
    public static string _BridgeGetFloatMethod => Bridge[SdkConst.METHOD_GET_FLOAT];
    public static string _BridgeGetDoubleMethod => Bridge[SdkConst.METHOD_GET_DOUBLE];
    public static string _BridgeGetObjectMethod => Bridge[SdkConst.METHOD_GET_OBJECT];

    /// <summary>
    /// Becomes the JavaInterface of the AndroidCall that AndroidBridge.Create makes.
    /// </summary>
    public static string _ILaneClass => Lane["clazz"];
    public static string _ILaneOnMethod => Lane[SdkConst.METHOD_ON];
    public static string _ILaneDoMethod => Lane[SdkConst.METHOD_DO];
    public static string _ILaneIsMethod => Lane[SdkConst.METHOD_IS];
    public static string _ILaneJumpMethod => Lane[SdkConst.METHOD_JUMP];
    public static string _ILaneSetMethod => Lane[SdkConst.METHOD_SET];
    public static string _ILaneGetIntMethod => Lane[SdkConst.METHOD_GET_INT];
    public static string _ILaneGetStringMethod => Lane[SdkConst.METHOD_GET_STRING];
    public static string _ILaneGetLongMethod => Lane[SdkConst.METHOD_GET_LONG];
    public static string _ILaneGetFloatMethod => Lane[SdkConst.METHOD_GET_FLOAT];
    public static string _ILaneGetDoubleMethod => Lane[SdkConst.METHOD_GET_DOUBLE];
    public static string _ILaneGetObjectMethod => Lane[SdkConst.METHOD_GET_OBJECT];

    /// <summary>The interface through which the native side calls the game.</summary>
    internal static JavaNames Lane => new(jObject?["ILane"]);

    private static JavaNames Bridge => new(jObject?["bridge"]);

    /// <summary>Reads the description, which the activity gives as its text form.</summary>
    public static void build()
    {
        // An answer that is not text becomes "null", which parses to no object and so ends in the
        // FormatException below, as an array or a bare number does. Text that is not JSON throws
        // from Parse instead.
        _jsonString = Java.Runtime.CurrentActivity.Call("toString") as string ?? "null";
        jObject = JsonNode.Parse(_jsonString) as JsonObject
            ?? throw new FormatException($"The activity does not describe a bridge: {_jsonString}");
    }

    public static void Log()
    {
        // After a failed first build there is no object, so the warning shows the raw text, or
        // null if build has not run.
        if (jObject != null)
            SdkLog.Log(false, "clazz: ", jObject);
        else
            SdkLog.LogWarning(true, "clazz: ", _jsonString);
    }
}
