namespace Kelbrin;

/// <summary>A component of which there is only one. It is created on first use, and never again once it is destroyed.</summary>
public abstract class SingletonDestroyable<T> : Component where T : SingletonDestroyable<T>, new()
{
    private static readonly Lock _lock = new();
    private static T? _instance;
    private static bool _destroying;

    public static T? Instance
    {
        get
        {
            lock (_lock)
            {
                // Known before it is added, as creation hooks wait while a scene is being built.
                if (_instance is null && !_destroying)
                    new SceneObject($"{typeof(T)}").Add(_instance = new T());
                return _instance;
            }
        }
    }

    protected bool IsTheInstance => ReferenceEquals(_instance, this);

    protected override void OnCreated()
    {
        _instance ??= (T)this;
        if (!IsTheInstance)
            Destroy();
    }

    protected override void OnRemoved()
    {
        if (IsTheInstance)
            (_instance, _destroying) = (null, true);
    }
}
