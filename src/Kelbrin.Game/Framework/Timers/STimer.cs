namespace Master;

/// <summary>Callbacks after an interval of real time: once, so many times or for ever, and addressable by a key.</summary>
public sealed class STimer
{
    private readonly List<TimerNode> _linked = [];
    private readonly List<TimerNode> _delayAddList = [];
    private readonly Dictionary<string, TimerNode> _timers = [];
    private bool _isLocked;

    /// <summary>A timer set from a callback counts from the end of that step.</summary>
    public int Count => _linked.Count(timer => !timer._disposed);

    /// <summary>
    /// A run count of 0 or less has no limit. A key that is in use resets its timer, which keeps its place and its pause.
    /// </summary>
    public void SetTimer(float interval, Action? callback, string? key = null, int runCount = 1)
    {
        if (Find(key) is not { } timer)
        {
            (_isLocked ? _delayAddList : _linked).Add(timer = new TimerNode(key));
            if (key is not null)
                _timers[key] = timer;
        }
        timer._listener = callback;
        timer._interval = interval;
        timer._runCount = runCount;
        timer._runIndex = 0;
        timer._passTime = 0;
    }

    public void RemoveTimer(string key) => Remove(Find(key));
    public bool HasTimer(string key) => Find(key) is not null;
    public void PauseTimerByKey(string key) => Find(key)?._running = false;
    public void ResumeTimerByKey(string key) => Find(key)?._running = true;
    public void ReClock(string key) => SetPassTime(key, 0);
    public void SetInterval(string key, float interval) => Find(key)?._interval = interval;
    public void SetPassTime(string key, float passTime) => Find(key)?._passTime = passTime;
    public float GetPassTime(string key) => Find(key)?._passTime ?? 0;
    public float GetLeftTime(string key) => Find(key) is { } timer ? timer._interval - timer._passTime : 0;
    public int GetRunIndex(string key) => Find(key)?._runIndex ?? 0;

    /// <summary>Makes the timer fire at its next step.</summary>
    public void CallTimer(string key) => SetPassTime(key, Find(key)?._interval ?? 0);

    public void Clear()
    {
        _linked.ForEach(Remove);
        _timers.Clear();
    }

    public void Update(float delta)
    {
        _isLocked = true;
        try
        {
            foreach (var timer in _linked)
                Step(timer, delta);
        }
        finally
        {
            _isLocked = false;
            _linked.AddRange(_delayAddList);
            _delayAddList.Clear();
            _linked.RemoveAll(timer => timer._disposed);
        }
    }

    private TimerNode? Find(string? key) => key is null ? null : _timers.GetValueOrDefault(key);

    private void Step(TimerNode timer, float delta)
    {
        if (!timer._running || timer._disposed)
            return;
        bool firstStepOfInstant = timer._interval <= 0 && timer._passTime <= 0;
        timer._passTime += delta;
        if (timer._passTime < timer._interval || firstStepOfInstant)
            return;
        timer._passTime -= timer._interval;
        if (++timer._runIndex >= timer._runCount && timer._runCount >= 1)
            Remove(timer);
        timer._listener?.Invoke();
    }

    private void Remove(TimerNode? timer)
    {
        if (timer is { _disposed: false, _key: { } key })
            _timers.Remove(key);
        timer?._disposed = true;
    }

    private sealed class TimerNode(string? key)
    {
        public readonly string? _key = key;
        public Action? _listener;
        public float _interval, _passTime;
        public int _runIndex, _runCount;
        public bool _running = true, _disposed;
    }
}
