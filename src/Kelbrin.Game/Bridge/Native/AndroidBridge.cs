/*
 * Turns each bridge verb into a call on a Java object, using the method names that AndroidClass
 * read from the activity. Create must keep its order: read the names, make the Loom queue, then
 * fetch the Java instance and build the AndroidCall that receives calls in the other direction.
 * The constructor hands that receiver to the Java side. Verbs that return a plain value go through
 * Ask, which converts the answer or supplies a default.
 */
using System.Globalization;
using sdk.utils;
using static sdk.bridge.android.AndroidClass;

namespace sdk.bridge.android;

/// <summary>Sends every verb to the Java bridge object of an Android host.</summary>
public sealed class AndroidBridge : BridgeListeners, IBridge
{
    private readonly IJavaObject _androidJavaObject;

    private AndroidBridge(IJavaObject javaBridge, AndroidCall call) : base(call)
    {
        _androidJavaObject = javaBridge;
        // Must follow the assignment above, because Set calls through that field.
        Set(SdkConst.GAME, 0, false, "", call);
    }

    public static AndroidBridge Create()
    {
        // Without this the class and method names used below would be empty. It throws when the
        // description cannot be read; Mgr.GetBridge answers a throwing factory with EmptyProxy.
        build();

        // Native events arrive on threads that must not be the ones to make the queue's scene object.
        Loom.Initialize();
        return new AndroidBridge(Java.Runtime.GetStatic(_BridgeClass, _BridgeInstance), AndroidCall.Create(_ILaneClass));
    }

    public void On(string key, int intValue, string strValue) =>
        _androidJavaObject.Call(_BridgeOnMethod, key, intValue, strValue);

    public void Do(string key, int intValue, bool boolValue, string strValue) =>
        _androidJavaObject.Call(_BridgeDoMethod, key, intValue, boolValue, strValue);

    public void Set(string key, int intValue, bool boolValue, string strValue, object? anyObject) =>
        _androidJavaObject.Call(_BridgeSetMethod, key, intValue, boolValue, strValue, Java.Box(anyObject));

    public bool Is(string key, int intValue, string strValue) => Ask(_BridgeIsMethod, false, key, intValue, strValue);

    public bool Jump(string key, string strValue, int intValue) => Ask(_BridgeJumpMethod, false, key, strValue, intValue);

    public int GetInt(string key, int intValue, string strValue) =>
        Ask(_BridgeGetIntMethod, SdkConst.DEFAULT_INT, key, intValue, strValue);

    public string GetString(string key, int intValue, string strValue) =>
        Ask(_BridgeGetStringMethod, SdkConst.DEFAULT_STRING, key, intValue, strValue);

    public long GetLong(string key, int intValue, string strValue) =>
        Ask(_BridgeGetLongMethod, SdkConst.DEFAULT_LONG, key, intValue, strValue);

    public float GetFloat(string key, int intValue, string strValue) =>
        Ask(_BridgeGetFloatMethod, SdkConst.DEFAULT_FLOAT, key, intValue, strValue);

    public double GetDouble(string key, int intValue, string strValue) =>
        Ask(_BridgeGetDoubleMethod, SdkConst.DEFAULT_DOUBLE, key, intValue, strValue);

    /// <summary>
    /// Bypasses Ask, so the answer is not converted and null stays null.
    /// </summary>
    public object? GetObject(string key, int intValue, string strValue) =>
        _androidJavaObject.Call(_BridgeGetObjectMethod, key, intValue, strValue);

    /// <summary>
    /// Null from the Java side becomes the verb's default. Other answers are converted: a boxed int
    /// 5 asked for as long becomes 5L, and the invariant culture reads the text "1.5" as 1.5
    /// whatever the device's language. An answer that cannot be converted throws.
    /// </summary>
    private T Ask<T>(string method, T unavailable, params object?[] args) =>
        _androidJavaObject.Call(method, args) is { } answer
            ? (T)Convert.ChangeType(answer, typeof(T), CultureInfo.InvariantCulture)
            : unavailable;
}
