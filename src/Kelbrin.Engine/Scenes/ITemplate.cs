namespace Kelbrin.Engine;

/// <summary>A template seen by its product alone, so that one list can hold the templates of a whole family.</summary>
public interface ITemplate<out T>
{
    string Name { get; }

    /// <summary>
    /// Makes a copy, places it, and then runs its creation hooks. It keeps its own size and angle in the world whatever the
    /// parent's, except for a widget, which is laid out within the parent.
    /// </summary>
    T Create(SceneObject? parent = null, Vec3? position = null);
}
