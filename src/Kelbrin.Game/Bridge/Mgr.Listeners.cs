/*
 * Passes listener registration and the iOS callbacks from static calls on Mgr to the bridge that
 * serves the process. Nothing is stored here: each call goes through GetBridge, so the first of
 * them may create the bridge. The delegate's type picks the overload, and with it the kind of
 * event or question that the listener serves.
 */
namespace sdk.bridge;

public static partial class Mgr
{
    /// <summary>
    /// InProcessBridge runs these listeners inside the call that shows the ad, while AndroidCall
    /// runs its listeners on the native caller's thread. A listener that touches scene objects
    /// should therefore pass that work to Loom.QueueOnMainThread.
    /// </summary>
    public static void addAction(SdkAction.OnAction action) => GetBridge().addAction(action);
    public static void addAction(SdkAction.DoAction action) => GetBridge().addAction(action);
    /// <summary>
    /// InProcessBridge itself calls only OnAction listeners. AndroidCall asks this kind when the
    /// native side puts an Is question, and the first answer wins.
    /// </summary>
    public static void addAction(SdkAction.IsAction action) => GetBridge().addAction(action);
    public static void addAction(SdkAction.JumpAction action) => GetBridge().addAction(action);
    public static void addAction(SdkAction.SetAction action) => GetBridge().addAction(action);
    public static void addAction(SdkAction.GetIntAction action) => GetBridge().addAction(action);
    public static void addAction(SdkAction.GetStringAction action) => GetBridge().addAction(action);
    public static void addAction(SdkAction.GetLongAction action) => GetBridge().addAction(action);
    public static void addAction(SdkAction.GetFloatAction action) => GetBridge().addAction(action);
    public static void addAction(SdkAction.GetDoubleAction action) => GetBridge().addAction(action);
    public static void addAction(SdkAction.GetObjectAction action) => GetBridge().addAction(action);

    /// <summary>
    /// Pass the delegate that was kept from addAction: a lambda written out a second time need not
    /// equal the first, so it cannot be relied on to match.
    /// </summary>
    public static void removeAction(SdkAction.OnAction action) => GetBridge().removeAction(action);
    public static void removeAction(SdkAction.DoAction action) => GetBridge().removeAction(action);
    public static void removeAction(SdkAction.IsAction action) => GetBridge().removeAction(action);
    public static void removeAction(SdkAction.JumpAction action) => GetBridge().removeAction(action);
    public static void removeAction(SdkAction.SetAction action) => GetBridge().removeAction(action);
    public static void removeAction(SdkAction.GetIntAction action) => GetBridge().removeAction(action);
    public static void removeAction(SdkAction.GetStringAction action) => GetBridge().removeAction(action);
    public static void removeAction(SdkAction.GetLongAction action) => GetBridge().removeAction(action);
    public static void removeAction(SdkAction.GetFloatAction action) => GetBridge().removeAction(action);
    public static void removeAction(SdkAction.GetDoubleAction action) => GetBridge().removeAction(action);
    public static void removeAction(SdkAction.GetObjectAction action) => GetBridge().removeAction(action);

    /// <summary>
    /// These go to whichever bridge serves, with no platform check and no log line on the way.
    /// </summary>
    public static void IOS_SetIsHideIdfaReward(Func<bool> isHidden) => GetBridge().IOS_SetIsHideIdfaReward(isHidden);
    public static void IOS_SetIdfaRewardCallback(Action<int> callback) => GetBridge().IOS_SetIdfaRewardCallback(callback);
    public static void IOS_SetIDFACallback(Action callback) => GetBridge().IOS_SetIDFACallback(callback);
    public static void IOS_SetAddTipsCallback(Action<string> callback) => GetBridge().IOS_SetAddTipsCallback(callback);
    public static void IOS_SetAudioAction(Action audioPause, Action audioResume) =>
        GetBridge().IOS_SetAudioAction(audioPause, audioResume);
}
