namespace Kelbrin.Engine;

/// <summary>What objects and components share: they can be destroyed while others still refer to them.</summary>
public abstract class SceneEntity
{
    /// <summary>True from the end of the frame in which it was destroyed.</summary>
    public bool IsRemoved { get; private protected set; }

    internal abstract void RemoveNow();
}
