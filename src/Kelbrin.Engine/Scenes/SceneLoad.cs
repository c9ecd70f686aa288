namespace Kelbrin.Engine;

/// <summary>A scene on its way in.</summary>
public sealed class SceneLoad : Yield
{
    private const float ReadyProgress = 0.9f;

    private readonly Task _art;
    private bool _done;

    internal SceneLoad(SceneDefinition scene, bool additive)
    {
        (Scene, Additive) = (scene, additive);
        // A scene that announces nothing leaves the last announcement standing. What it will paint later is read meanwhile,
        // so that building it never waits for a file.
        _art = Task.WhenAll(
            scene.Art.Length > 0 ? Application.Platform.PrepareArt(scene.Art) : Task.CompletedTask,
            scene.LaterArt.Length > 0 ? Application.Platform.ReadArt(scene.LaterArt) : Task.CompletedTask);
        if (scene.Sounds() is { Count: > 0 } sounds)
            Application.Platform.Speakers.Prepare(sounds);
    }

    public event Action? Completed;

    public SceneDefinition Scene { get; }
    public bool Additive { get; }

    /// <summary>While false, a scene that is ready waits at a progress of 0.9.</summary>
    public bool AllowActivation { get; set; } = true;

    public float Progress => _done ? 1 : _art.IsCompleted ? ReadyProgress : 0;
    public override bool IsDone => _done;

    internal bool CanActivate => AllowActivation && _art.IsCompleted;

    internal void Complete()
    {
        _done = true;
        // Not sooner: building the scene reads the files that its art draws on. What it paints later was read meanwhile,
        // and its files are let go once that is painted.
        if (Scene.LaterArt.Length > 0)
            Application.Platform.StockArt(Scene.LaterArt);
        else
            Art.ForgetFiles();
        Completed?.Invoke();
    }
}
