/*
 * LoadSceneAsync checks the request and starts Follow, a routine that watches the load frame by
 * frame. Follow asks the callback at the start and near the end whether it takes over the decision
 * to activate the scene; otherwise it holds the scene back and then lets it in. The static
 * isSceneLoading flag refuses a second load while Follow runs.
 */
using System.Collections;

namespace Master;

/// <summary>Loads one scene at a time by name, and lets the caller decide when it takes over.</summary>
public sealed class SceneHelper : Component
{
    public const string TAG = "SceneHelper";

    private const float LoadedProgress = 0.8f;

    private static SceneHelper? _ins;

    public static bool isSceneLoading { get; private set; }

    public static SceneHelper ins =>
        _ins.OrNone() ?? (_ins = new SceneObject("[SceneHelper]") { KeepAcrossScenes = true }.Add(new SceneHelper()));

    /// <summary>True when a load was started. <paramref name="from"/> names the caller in the log.</summary>
    public static bool LoadSceneAsync(string? sceneName, string from, SceneCallback? callback = null)
    {
        string request = $"GetItemAsset->{from}->LoadScene= {sceneName}";
        // A refusal for a running load is told only by the return value; the callback hears of a
        // missing or unknown name alone.
        if (isSceneLoading)
        {
            if (Util.IsLog)
                Log.Warning(Util.ToLogMessage(TAG, request + " -> isSceneLoading=true,CanNotLoadNow!!!"));
            return false;
        }
        if (Util.IsLog)
            Log.Info(request);
        if (string.IsNullOrEmpty(sceneName) || !Scenes.Exists(sceneName))
        {
            callback?.OnSceneLoadFailed(
                string.IsNullOrEmpty(sceneName) ? "Can not empty SceneName!!" : "Can not AsyncScene " + sceneName);
            return false;
        }
        ins.StartRoutine(Follow(Scenes.LoadAsync(sceneName), callback));
        return true;
    }

    private static IEnumerator Follow(SceneLoad load, SceneCallback? callback)
    {
        isSceneLoading = true;
        try
        {
            // With no callback the answer is null, which is not true, so the scene is held back
            // just as for false.
            if (callback?.OnSceneLoadStart(load) != true)
                load.AllowActivation = false;
            // Progress of exactly 0.8 still waits; only a value above it ends the loop.
            while (load.Progress <= LoadedProgress)
                yield return null;
            // After true the load is left as it stands, so a scene held back above stays out until
            // the callback allows it.
            if (callback?.OnSceneLoadEnd(load) != true)
                load.AllowActivation = true;
        }
        finally
        {
            // This also runs when a callback throws inside the routine; a flag left set would
            // refuse every later load.
            isSceneLoading = false;
        }
    }
}
