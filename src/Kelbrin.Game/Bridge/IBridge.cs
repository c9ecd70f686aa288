namespace sdk.bridge;

/// <summary>The doorway to the device's services. An unknown key gets the default in <see cref="SdkConst"/>.</summary>
public interface IBridge
{
    /// <summary>Tells the native side that something happened in the game.</summary>
    void On(string key, int intValue, string strValue);

    /// <summary>Gives a command.</summary>
    void Do(string key, int intValue, bool boolValue, string strValue);

    /// <summary>Asks a yes-or-no question; false when the key is unknown.</summary>
    bool Is(string key, int intValue, string strValue);

    /// <summary>Opens a page or another application.</summary>
    bool Jump(string key, string strValue, int intValue);

    /// <summary>Hands a value or an object over.</summary>
    void Set(string key, int intValue, bool boolValue, string strValue, object? anyObject);

    int GetInt(string key, int intValue, string strValue);
    string GetString(string key, int intValue, string strValue);
    long GetLong(string key, int intValue, string strValue);
    float GetFloat(string key, int intValue, string strValue);
    double GetDouble(string key, int intValue, string strValue);
    object? GetObject(string key, int intValue, string strValue);

    void addAction(SdkAction.OnAction action);
    void addAction(SdkAction.DoAction action);
    void addAction(SdkAction.IsAction action);
    void addAction(SdkAction.JumpAction action);
    void addAction(SdkAction.SetAction action);
    void addAction(SdkAction.GetIntAction action);
    void addAction(SdkAction.GetStringAction action);
    void addAction(SdkAction.GetLongAction action);
    void addAction(SdkAction.GetFloatAction action);
    void addAction(SdkAction.GetDoubleAction action);
    void addAction(SdkAction.GetObjectAction action);

    void removeAction(SdkAction.OnAction action);
    void removeAction(SdkAction.DoAction action);
    void removeAction(SdkAction.IsAction action);
    void removeAction(SdkAction.JumpAction action);
    void removeAction(SdkAction.SetAction action);
    void removeAction(SdkAction.GetIntAction action);
    void removeAction(SdkAction.GetStringAction action);
    void removeAction(SdkAction.GetLongAction action);
    void removeAction(SdkAction.GetFloatAction action);
    void removeAction(SdkAction.GetDoubleAction action);
    void removeAction(SdkAction.GetObjectAction action);

    // Only an iPhone bridge has a use for these.
    void IOS_SetIsHideIdfaReward(Func<bool> isHidden) { }
    void IOS_SetIdfaRewardCallback(Action<int> callback) { }
    void IOS_SetIDFACallback(Action callback) { }
    void IOS_SetAddTipsCallback(Action<string> callback) { }
    void IOS_SetAudioAction(Action audioPause, Action audioResume) { }
}
