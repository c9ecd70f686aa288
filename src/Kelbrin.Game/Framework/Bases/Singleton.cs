namespace Kelbrin;

/// <summary>A single component that outlives every scene, with hooks for its beginning and its end.</summary>
public abstract class Singleton<T> : SingletonDestroyable<T> where T : Singleton<T>, new()
{
    protected virtual void Init() { }

    protected virtual void Cleanup() { }

    protected override void OnCreated()
    {
        base.OnCreated();
        if (!IsTheInstance)
            return;
        Object.KeepAcrossScenes = true;
        Init();
    }

    protected override void OnRemoved()
    {
        if (IsTheInstance)
            Cleanup();
        base.OnRemoved();
    }
}
