namespace sdk;

/// <summary>Listeners for calls from the native side, one for each verb. A null answer leaves a query to the next one.</summary>
public static class SdkAction
{
    public delegate void OnAction(string key, int intValue, string strValue);
    public delegate void DoAction(string key, int intValue, bool boolValue, string strValue);
    public delegate bool? IsAction(string key, int intValue, string strValue);
    public delegate bool? JumpAction(string key, string strValue, int intValue);
    public delegate void SetAction(string key, int intValue, bool boolValue, string strValue, object? anyObject);
    public delegate int? GetIntAction(string key, int intValue, string strValue);
    public delegate string? GetStringAction(string key, int intValue, string strValue);
    public delegate long? GetLongAction(string key, int intValue, string strValue);
    public delegate float? GetFloatAction(string key, int intValue, string strValue);
    public delegate float? GetDoubleAction(string key, int intValue, string strValue);
    public delegate object? GetObjectAction(string key, int intValue, string strValue);
}
