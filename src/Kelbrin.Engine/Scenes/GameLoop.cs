namespace Kelbrin.Engine;

/// <summary>
/// The engine's door for its host: start it, feed <see cref="Input"/>, step it sixty times a second and draw it.
/// </summary>
public static class GameLoop
{
    /// <summary>Reads the stored settings and the options. A scene's place in the catalogue is its build index.</summary>
    public static void Start(IPlatform platform, IReadOnlyList<SceneDefinition> catalogue, int seed)
    {
        Application.Platform = platform;
        Rng.Seed(seed);
        Settings.Load();
        Options.Load(platform.ReadOptions());
        Scenes.Start(catalogue);
    }

    public static void Step()
    {
        Time.Advance();
        Scenes.FinishLoad();
        Lifecycle.Activate();
        Input.BeginFrame();
        Canvas.OfferBackKey();
        EventSystem.Process();
        Lifecycle.CallAll(Hook.Step);
        Routines.Resume(endOfFrame: false);
        Tweens.Step();
        Lifecycle.CallAll(Hook.Animate);
        Lifecycle.CallAll(Hook.LateStep);
        Lifecycle.Activate();
        Routines.Resume(endOfFrame: true);
        Lifecycle.RemoveDestroyed();
        Settings.EndFrame();
    }

    /// <summary>The world through the camera, then the canvases over it.</summary>
    public static void Draw(DrawList list)
    {
        list.Clear();
        Camera.Main?.Render(list);
        Canvas.DrawAll(list);
    }

    /// <summary>The window has lost or regained the player.</summary>
    public static void SetPaused(bool paused)
    {
        if (paused == Application.IsPaused)
            return;
        Application.IsPaused = paused;
        // The release of a button held as the window went away may never come, or come to another window.
        if (paused)
            Input.Post(DeviceEvent.Cancel());
        Lifecycle.CallAll(paused ? Hook.Paused : Hook.Resumed);
        Settings.SaveNow();
    }

    /// <summary>Gives every component its last word and saves.</summary>
    public static void Quit()
    {
        if (Application.IsQuitting)
            return;
        Application.IsQuitting = true;
        Lifecycle.CallAll(Hook.Quit);
        Settings.SaveNow();
    }
}
