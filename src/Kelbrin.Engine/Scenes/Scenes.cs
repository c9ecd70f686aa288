namespace Kelbrin.Engine;

/// <summary>
/// The loaded scenes and those on their way. Loads finish in the order asked for, each at the start of a frame.
/// </summary>
public static class Scenes
{
    private static readonly Queue<SceneLoad> Pending = new();
    private static IReadOnlyList<SceneDefinition> _catalogue = [];

    /// <summary>The scene that last replaced all others.</summary>
    public static SceneDefinition? Current { get; private set; }

    public static bool IsLoading => Pending.Count > 0;
    public static IReadOnlyList<SceneObject> Roots => RootList;

    internal static List<SceneObject> RootList { get; } = [];

    public static bool Exists(string name) => _catalogue.Any(scene => scene.Name == name);

    public static SceneLoad LoadAsync(int buildIndex, bool additive = false) => LoadAsync(_catalogue[buildIndex], additive);

    public static SceneLoad LoadAsync(string name, bool additive = false) => LoadAsync(
        _catalogue.FirstOrDefault(scene => scene.Name == name) ?? throw new ArgumentException($"No scene is named \"{name}\"."),
        additive);

    public static SceneLoad LoadAsync(SceneDefinition scene, bool additive = false)
    {
        // A second click on a button that leaves the scene must not load the next one twice.
        if (Pending.LastOrDefault() is { } last && last.Scene == scene && last.Additive == additive)
            return last;
        var load = new SceneLoad(scene, additive);
        Pending.Enqueue(load);
        return load;
    }

    /// <summary>Every such component of every loaded scene, active or not. Too slow for each frame.</summary>
    public static IEnumerable<T> FindAll<T>() => RootList.SelectMany(root => root.GetAll<T>());

    internal static void Start(IReadOnlyList<SceneDefinition> catalogue) => _catalogue = catalogue;

    internal static void FinishLoad()
    {
        if (!Pending.TryPeek(out var load) || !load.CanActivate)
            return;
        Pending.Dequeue();
        if (!load.Additive)
            Replace(load.Scene);
        try
        {
            Build(load.Scene);
            load.Complete();
        }
        catch (Exception exception)
        {
            Log.Error(exception);
        }
    }

    private static void Build(SceneDefinition scene) => Lifecycle.Build(() =>
    {
        scene.Build();
        return scene;
    });

    private static void Replace(SceneDefinition next)
    {
        foreach (var root in RootList.Where(root => !root.KeepAcrossScenes).ToList())
            root.RemoveNow();
        Lifecycle.ForgetRemoved();
        Current = next;
    }
}
