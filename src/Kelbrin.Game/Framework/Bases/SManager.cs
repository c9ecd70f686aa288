namespace Master;

/// <summary>A component that is created on first use and outlives every scene.</summary>
public abstract class SManager<T> : Component where T : SManager<T>, new()
{
    private static T? _instance;

    public static T instance
    {
        get
        {
            // Known before it is added, as its creation hook may ask for it.
            if (!_instance.Exists())
                new SceneObject(typeof(T).Name) { KeepAcrossScenes = true }.Add(_instance = new T());
            return _instance;
        }
    }
}
