namespace Kelbrin.Engine;

/// <summary>
/// A recipe for a scene object: <paramref name="wire"/> fills a fresh object and returns what its users want of it.
/// </summary>
public sealed class Template<T>(string name, Func<SceneObject, T> wire) : ITemplate<T>
{
    public string Name => name;

    public T Create(SceneObject? parent = null, Vec3? position = null) => Lifecycle.Build(() =>
    {
        var root = new SceneObject(name);
        var made = wire(root);
        if (parent is not null)
            root.SetParent(parent, keepWorld: root.Get<RectLayout>() is null);
        if (position is { } at)
            root.Position = at;
        return made;
    });
}
