/*
 * Forwards each verb with its key and arguments unchanged to Mgr, and returns the answer as it
 * comes. The named operations of Sdk are built on these methods, with 0, false, "" or null for
 * arguments a key does not use.
 */
using sdk.bridge;

namespace sdk;

public static partial class Sdk
{
    public static void On(string key, int intValue, string strValue) => Mgr.On(key, intValue, strValue);

    public static void Do(string key, int intValue, bool boolValue, string strValue) =>
        Mgr.Do(key, intValue, boolValue, strValue);

    public static bool Is(string key, int intValue, string strValue) => Mgr.Is(key, intValue, strValue);

    /// <summary>
    /// Takes the string before the integer, unlike the other verbs here.
    /// </summary>
    public static bool Jump(string key, string strValue, int intValue) => Mgr.Jump(key, strValue, intValue);

    public static void Set(string key, int intValue, bool boolValue, string strValue, object? anyObject) =>
        Mgr.Set(key, intValue, boolValue, strValue, anyObject);

    public static int GetInt(string key, int intValue, string strValue) => Mgr.GetInt(key, intValue, strValue);

    public static string GetString(string key, int intValue, string strValue) => Mgr.GetString(key, intValue, strValue);

    public static long GetLong(string key, int intValue, string strValue) => Mgr.GetLong(key, intValue, strValue);

    public static float GetFloat(string key, int intValue, string strValue) => Mgr.GetFloat(key, intValue, strValue);

    public static double GetDouble(string key, int intValue, string strValue) => Mgr.GetDouble(key, intValue, strValue);

    /// <summary>
    /// The answer can be null, so a caller has to test it before a cast or use.
    /// </summary>
    public static object? GetObject(string key, int intValue, string strValue) => Mgr.GetObject(key, intValue, strValue);
}
