/*
 * Keeps a running copy of the server's time and raises a new-day event from it. CheckInit has to
 * run first, as it loads the stored time from which the next midnight and the offline gap are
 * measured; Update then turns frame time into ticks. A tick moves a known time on, asks for a
 * fresh one through the registered callback when the wait is over, and saves. Server answers enter
 * at OnTimeResponse, and both routes meet in SetCurrentTime, which checks the time and raises the
 * callbacks.
 */
namespace Master;

/// <summary>The time in Unix seconds as the server last told it, counted on once a second between its answers.</summary>
public sealed partial class SDateManager
{
    private const long EarliestTime = 1555100000, Day = 86400, OfflineGap = 10;
    private const int LongestRequestInterval = 60, AnsweredCount = 10;

    private readonly GameTimeData _data = new();
    private long _curTime, _lastSaveTime, _nextNewDay, _offlineTime;
    private int _requestCount;
    private float _requestPassTime, _requestInterval, _secondTickInterval;
    private bool _isInit, _isDirty;
    private Action<long>? _onTimeUpdateCallback;
    private Action? _onNewDayCallback, _requestServerTimeImpl;

    public static SDateManager instance { get; } = new();

    /// <summary>A time has been accepted since the start, or since the last return to the foreground.</summary>
    public static bool requestTimeOk { get; private set; }

    public long countdownNewDay { get; private set; }

    /// <summary>The first local midnight after a time, daylight saving aside.</summary>
    public static long GetNextNewDayWithLocalTime(long secondTick) =>
        secondTick + Day - ((secondTick + (long)TimeZoneInfo.Local.BaseUtcOffset.TotalSeconds) % Day + Day) % Day;

    /// <summary>
    /// Taking the callback off before adding it keeps it from being registered twice; the other Add
    /// methods do the same.
    /// </summary>
    public void AddRequestServerTimeImpl(Action callback) =>
        _requestServerTimeImpl = _requestServerTimeImpl - callback + callback;
    public void RemoveRequestServerTimeImpl(Action callback) => _requestServerTimeImpl -= callback;
    public void AddNewDayCallback(Action callback) => _onNewDayCallback = _onNewDayCallback - callback + callback;
    public void RemoveNewDayCallback(Action callback) => _onNewDayCallback -= callback;
    public void AddTimeUpdateCallback(Action<long> callback) =>
        _onTimeUpdateCallback = _onTimeUpdateCallback - callback + callback;
    public void RemoveTimeUpdateCallback(Action<long> callback) => _onTimeUpdateCallback -= callback;

    public void CheckInit()
    {
        if (_isInit)
            return;
        _isInit = true;
        _data.Load();
        if (_data.createTime == 0)
            _data.createTime = Util.localTimeStamp;
        _lastSaveTime = _data.time;
        // Measured from the stored time, so a midnight that passed while the program was not
        // running is noticed at the first accepted time.
        _nextNewDay = GetNextNewDayWithLocalTime(_data.time);
    }

    public void Update()
    {
        _secondTickInterval += Time.UnscaledDelta;
        if (_secondTickInterval < 1)
            return;
        // Taking off one second keeps the remainder: a frame of 2.5 seconds ticks once, and the
        // 1.5 left over makes the next call tick again.
        _secondTickInterval--;
        Tick();
    }

    /// <summary>0 means no answer.</summary>
    public void OnTimeResponse(long timeStampSeconds)
    {
        Debug($"OnTimeResponse:{timeStampSeconds}, curTime:{Util.TimeLogStr(timeStampSeconds)}"
            + $", nextNewDate:{Util.TimeLogStr(_nextNewDay)}"
            + $",ct:{timeStampSeconds}, nt:{_nextNewDay}, requestCount:{_requestCount}");
        if (timeStampSeconds == 0)
            return;
        // The jump by ten slows the requests down once there is an answer: an answer to the first
        // request makes the count 11, and 11 * 11 * 0.3 + 1 gives a wait of 37 seconds.
        if (_requestCount < AnsweredCount)
            _requestCount += AnsweredCount;
        SendGetTimeRequest();
        requestTimeOk = true;
        SetCurrentTime(timeStampSeconds);
    }

    /// <summary>The clock stands still until it has been told the time again.</summary>
    public void EnterForeground()
    {
        (_requestCount, _curTime, requestTimeOk) = (0, 0, false);
        RequestTime();
    }

    /// <summary>
    /// Sends nothing itself: it restarts the wait, whose length follows from the request count, so
    /// Tick calls it after RequestTime has raised that count.
    /// </summary>
    public void SendGetTimeRequest() => (_requestPassTime, _requestInterval) = (0, CalcRequestTimeInterval());

    /// <summary>Quick at first, then backing off to once a minute.</summary>
    public int CalcRequestTimeInterval() =>
        _requestCount == 0 ? 0 : (int)MathF.Min((long)_requestCount * _requestCount * 0.3f + 1, LongestRequestInterval);

    private static void Debug(string line)
    {
        if (Util.IsLog)
            Log.Info("DateManager->" + line);
    }

    private void Tick()
    {
        if (requestTimeOk && _curTime != 0)
        {
            _data.playTime++;
            SetCurrentTime(_curTime + 1);
        }
        if (++_requestPassTime >= _requestInterval)
        {
            RequestTime();
            SendGetTimeRequest();
        }
        if (_isDirty)
            SaveData();
    }

    private void RequestTime()
    {
        _requestCount++;
        Debug($"requestTime:{_requestCount}, interval:{_requestInterval}");
        _requestServerTimeImpl?.Invoke();
    }

    private void SetCurrentTime(long time)
    {
        // A known time never runs backwards. EnterForeground sets _curTime to 0, so that an
        // earlier time than the last can be accepted again.
        if (time < EarliestTime || time < _curTime)
            return;
        bool wasUnknown = _curTime == 0;
        if (_data.time == EarliestTime)
            _lastSaveTime = time;
        if (_data.createTime == 0)
            _data.createTime = _data.time;
        _offlineTime = time - _lastSaveTime;
        if (_offlineTime >= OfflineGap)
            Debug($" set offline time:{_offlineTime}");

        (_curTime, _data.time, _isDirty) = (time, time, true);
        bool newDay = _nextNewDay <= time;
        // The next midnight moves on before the countdown is taken from it, which keeps the
        // countdown above zero. Several midnights missed at once still make one new day.
        if (newDay)
            BeginNewDay();
        countdownNewDay = _nextNewDay - time;
        // These cases are saved before the callbacks run; an ordinary second is left to the end of
        // Tick.
        if (wasUnknown || newDay || _offlineTime >= OfflineGap)
            SaveData();
        _onTimeUpdateCallback?.Invoke(time);
        if (newDay)
            _onNewDayCallback?.Invoke();
    }

    private void BeginNewDay()
    {
        Debug(
            $"NewDay curTime:{Util.TimeLogStr(_curTime)}, nextNewDay:{Util.TimeLogStr(_nextNewDay)}, offlineTime:{_offlineTime}");
        // With a UTC offset of zero, 1555100000 lies 72800 seconds into its day and gives
        // 1555113600. A time exactly at midnight gives the following midnight.
        _nextNewDay = GetNextNewDayWithLocalTime(_curTime);
        Debug($"NextNewDay Time:{Util.TimeLogStr(_nextNewDay)}");
    }

    private void SaveData()
    {
        (_lastSaveTime, _isDirty) = (_data.time, false);
        _data.Save();
    }
}
