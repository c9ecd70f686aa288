/*
 * Passes listener registrations from the game to Mgr, which is where the bridge side finds them.
 * The overloads of addAction and removeAction differ only in delegate type, so the type of the
 * argument decides which verb a listener serves. Nothing is stored here. The IOS_ methods hand
 * over single callbacks in the same way.
 */
using sdk.bridge;

namespace sdk;

public static partial class Sdk
{
    /// <summary>
    /// Where a bare method name fits more than one delegate type, a variable of the wanted type
    /// settles which overload is meant.
    /// </summary>
    public static void addAction(SdkAction.OnAction action) => Mgr.addAction(action);
    public static void addAction(SdkAction.DoAction action) => Mgr.addAction(action);
    /// <summary>
    /// The query delegates return nullable types, so false is an answer while null is none.
    /// </summary>
    public static void addAction(SdkAction.IsAction action) => Mgr.addAction(action);
    public static void addAction(SdkAction.JumpAction action) => Mgr.addAction(action);
    public static void addAction(SdkAction.SetAction action) => Mgr.addAction(action);
    public static void addAction(SdkAction.GetIntAction action) => Mgr.addAction(action);
    public static void addAction(SdkAction.GetStringAction action) => Mgr.addAction(action);
    public static void addAction(SdkAction.GetLongAction action) => Mgr.addAction(action);
    public static void addAction(SdkAction.GetFloatAction action) => Mgr.addAction(action);
    public static void addAction(SdkAction.GetDoubleAction action) => Mgr.addAction(action);
    public static void addAction(SdkAction.GetObjectAction action) => Mgr.addAction(action);

    /// <summary>
    /// Pass the delegate that was added. A lambda written out a second time need not equal the
    /// first.
    /// </summary>
    public static void removeAction(SdkAction.OnAction action) => Mgr.removeAction(action);
    public static void removeAction(SdkAction.DoAction action) => Mgr.removeAction(action);
    public static void removeAction(SdkAction.IsAction action) => Mgr.removeAction(action);
    public static void removeAction(SdkAction.JumpAction action) => Mgr.removeAction(action);
    public static void removeAction(SdkAction.SetAction action) => Mgr.removeAction(action);
    public static void removeAction(SdkAction.GetIntAction action) => Mgr.removeAction(action);
    public static void removeAction(SdkAction.GetStringAction action) => Mgr.removeAction(action);
    public static void removeAction(SdkAction.GetLongAction action) => Mgr.removeAction(action);
    public static void removeAction(SdkAction.GetFloatAction action) => Mgr.removeAction(action);
    public static void removeAction(SdkAction.GetDoubleAction action) => Mgr.removeAction(action);
    public static void removeAction(SdkAction.GetObjectAction action) => Mgr.removeAction(action);

    /// <summary>
    /// Takes a function and not a bool, so the answer can be worked out when it is asked for.
    /// </summary>
    public static void IOS_SetIsHideIdfaReward(Func<bool> isHidden) => Mgr.IOS_SetIsHideIdfaReward(isHidden);
    public static void IOS_SetIdfaRewardCallback(Action<int> callback) => Mgr.IOS_SetIdfaRewardCallback(callback);
    public static void IOS_SetIDFACallback(Action callback) => Mgr.IOS_SetIDFACallback(callback);
    public static void IOS_SetAddTipsCallback(Action<string> callback) => Mgr.IOS_SetAddTipsCallback(callback);
    /// <summary>
    /// Both arguments are plain Actions, so the compiler cannot notice a swap: pause comes first,
    /// resume second.
    /// </summary>
    public static void IOS_SetAudioAction(Action audioPause, Action audioResume) =>
        Mgr.IOS_SetAudioAction(audioPause, audioResume);
}
