namespace sdk.utils;

/// <summary>Carries jobs from any thread over to the main thread, where they run on a later frame.</summary>
public sealed class Loom : Component
{
    public const int MaxThreads = 8;

    private static int _numThreads;
    private static Loom? _current;

    private readonly List<Action> _actions = [];
    private readonly List<DelayedQueueItem> _delayed = [];
    private readonly List<Action> _currentActions = [];

    /// <summary>The queue. Its first use must come from the main thread, because it makes a scene object.</summary>
    public static Loom Current => _current ??= new SceneObject("Loom") { KeepAcrossScenes = true }.Add(new Loom());

    public static void Initialize() => _ = Current;

    /// <summary>Posts a job. A delay counts in game time, so it stands still while the game is paused.</summary>
    public static void QueueOnMainThread(Action action, float time = 0)
    {
        var loom = Current;
        if (time == 0 || float.IsNaN(time))
        {
            lock (loom._actions)
                loom._actions.Add(action);
        }
        else
        {
            lock (loom._delayed)
                loom._delayed.Add(new DelayedQueueItem(Time.Now + time, action));
        }
    }

    /// <summary>Runs a job on the pool, first waiting for one of the places. There is no thread to answer.</summary>
    public static Thread? RunAsync(Action a)
    {
        Initialize();
        while (Interlocked.Increment(ref _numThreads) > MaxThreads)
        {
            Interlocked.Decrement(ref _numThreads);
            Thread.Sleep(1);
        }

        ThreadPool.QueueUserWorkItem(RunAction, a, preferLocal: false);
        return null;
    }

    protected override void OnCreated() => _current = this;

    protected override void Step()
    {
        // Both kinds are taken before any runs, so whatever a job posts waits for the next frame.
        TakeImmediateJobs();
        TakeDueJobs();
        foreach (var job in _currentActions)
            RunLogged(job);
        _currentActions.Clear();
    }

    private static void RunAction(Action action)
    {
        try
        {
            action();
        }
        catch (Exception)
        {
            // Nobody waits for a worker's result, and a failure left loose on the pool would end the process.
        }
        finally
        {
            Interlocked.Decrement(ref _numThreads);
        }
    }

    private static void RunLogged(Action job)
    {
        try
        {
            job();
        }
        catch (Exception error)
        {
            Log.Error($"A job of the main-thread queue failed: {error}");
        }
    }

    private void TakeImmediateJobs()
    {
        lock (_actions)
        {
            _currentActions.AddRange(_actions);
            _actions.Clear();
        }
    }

    private void TakeDueJobs()
    {
        lock (_delayed)
        {
            foreach (var item in _delayed)
            {
                if (item.IsDue)
                    _currentActions.Add(item.Action);
            }

            _delayed.RemoveAll(static item => item.IsDue);
        }
    }

    private readonly record struct DelayedQueueItem(float Time, Action Action)
    {
        public bool IsDue => Time <= Kelbrin.Engine.Time.Now;
    }
}
