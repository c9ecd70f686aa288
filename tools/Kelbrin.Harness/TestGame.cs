using System.Runtime.CompilerServices;

namespace Kelbrin.Harness;

/// <summary>
/// The real game in a new process's state, with no window and a manual clock. An unexpected error line fails it.
/// </summary>
public sealed partial class TestGame : IDisposable
{
    private static readonly TimeSpan FrameTime = TimeSpan.FromSeconds(1.0 / Time.StepsPerSecond);

    private readonly List<string> _expectedErrors = [];
    private readonly HashSet<string> _metErrors = [];
    private bool _faulted;

    /// <summary>Starts the engine with no scene loaded.</summary>
    public TestGame(HeadlessPlatform? platform = null, int seed = 1)
    {
        ProcessState.Restore();
        Platform = platform ?? new HeadlessPlatform();
        GameLoop.Start(Platform, GameScenes.All, seed);
    }

    public HeadlessPlatform Platform { get; }

    /// <summary>What one frame does. A tool that draws or times every frame puts its own here.</summary>
    public Action Frame { get; set; } = GameLoop.Step;

    /// <summary>Starts the whole game as a player would.</summary>
    public static TestGame Launch(HeadlessPlatform? platform = null, int seed = 1) =>
        new TestGame(platform, seed).Load(GameScenes.All[0]);

    /// <summary>Quits, and starts the engine again on the same save, clock and options, with no scene loaded.</summary>
    public TestGame Restart(int seed = 1)
    {
        GameLoop.Quit();
        CheckLog();
        return new TestGame(Platform, seed);
    }

    public TestGame Load(SceneDefinition scene)
    {
        Scenes.LoadAsync(scene);
        return Step();
    }

    /// <summary>Replaces the loaded scenes with one wired on the spot.</summary>
    public TestGame Load(Action build) => Load(new SceneDefinition("scratch", build));

    public TestGame Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            Platform.UtcNow += FrameTime;
            Frame();
            CheckLog();
        }
        return this;
    }

    public TestGame Wait(float seconds) => Step((int)MathF.Round(seconds * Time.StepsPerSecond));

    /// <summary>Plays on until the condition holds; fails when it does not within so many of the game's seconds.</summary>
    public TestGame WaitUntil(Func<bool> condition, float seconds = 30,
        [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (int left = (int)(seconds * Time.StepsPerSecond); !condition(); left--)
        {
            if (left <= 0)
                throw Fault($"Still not so after {seconds} s: {what}");
            Step();
        }
        return this;
    }

    /// <summary>Moves the wall clock without playing, as when the game was left alone.</summary>
    public TestGame SkipClock(TimeSpan time)
    {
        Platform.UtcNow += time;
        return this;
    }

    /// <summary>Lets error lines with this text pass; the test fails if there is none by its end.</summary>
    public TestGame ExpectError(string text)
    {
        _expectedErrors.Add(text);
        return this;
    }

    /// <summary>The first such component of the loaded scenes, active or not.</summary>
    public T Find<T>() => Scenes.FindAll<T>().FirstOrDefault() ?? throw Fault($"There is no {typeof(T).Name}.");

    public void Dispose()
    {
        Platform.Dispose();
        if (_faulted)
            return;
        CheckLog();
        if (_expectedErrors.Except(_metErrors).FirstOrDefault() is { } missing)
            throw Fault($"No error line held \"{missing}\".");
    }

    private void CheckLog()
    {
        while (Platform.Errors.TryDequeue(out string? line))
            Excuse(line);
    }

    private void Excuse(string error) => _metErrors.Add(_expectedErrors.Find(error.Contains) ?? throw Fault(error));

    private GameFaultException Fault(string message)
    {
        _faulted = true;
        return new GameFaultException(message);
    }
}
