namespace Master;

/// <summary>A scene callback made of two optional actions; each step answers whether it had one.</summary>
public sealed class SimpleSceneCallbackImpl : SceneCallback
{
    public Action<SceneLoad>? sceneLoadStart { get; set; }
    public Action<SceneLoad>? sceneLoadEnd { get; set; }

    public void OnSceneLoadFailed(string log)
    {
        if (Util.IsLog)
            Log.Info(Util.ToLogMessage(SceneHelper.TAG, "CallbackImpl", log));
    }

    public bool OnSceneLoadStart(SceneLoad operation) => Run(sceneLoadStart, operation);

    public bool OnSceneLoadEnd(SceneLoad operation) => Run(sceneLoadEnd, operation);

    private static bool Run(Action<SceneLoad>? action, SceneLoad operation)
    {
        action?.Invoke(operation);
        return action is not null;
    }
}
