/*
 * Relaunches the application through its Android activity: it asks the package manager for the
 * launch intent, starts that as a fresh task and ends the running process.
 */
namespace UserLogin;

/// <summary>Restarts the application on a device that has a Java side.</summary>
public static class LoginUtil
{
    /// <summary>
    /// Android's new-task flag 0x10000000 joined with its clear-task flag 0x00008000.
    /// </summary>
    private const int NewAndClearedTask = 0x10008000;

    public static void ResetApp()
    {
        Log.Info(" ResetApp");
        restartAndroid();
    }

    public static void restartAndroid()
    {
        var activity = Java.Runtime.CurrentActivity;
        var packages = activity.Call("getPackageManager") as IJavaObject;
        var intent = packages?.Call("getLaunchIntentForPackage", activity.Call("getPackageName")) as IJavaObject;
        intent?.Call("setFlags", NewAndClearedTask);
        activity.Call("startActivity", intent);
        activity.Call("finish");
        // Stays last, since no step after it would run.
        Java.Runtime.New("android.os.Process").Call("killProcess", Environment.ProcessId);
    }
}
