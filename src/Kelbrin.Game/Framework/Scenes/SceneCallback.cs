namespace Master;

/// <summary>Follows a load of <see cref="SceneHelper"/> and decides when the scene takes over.</summary>
public interface SceneCallback
{
    void OnSceneLoadFailed(string log);

    /// <summary>False holds the scene back until the end of the load.</summary>
    bool OnSceneLoadStart(SceneLoad operation);

    /// <summary>True means that the callback lets the scene in itself, whenever it likes.</summary>
    bool OnSceneLoadEnd(SceneLoad operation);
}
