/*
 * Holds the vibration switch, backed by the stored preferences, and a usage count for each key.
 * DoShortVibrateLimit raises a key's count up to its limit while the switch is on, and Step lowers
 * it again as time passes. The static ShortVibrateLimit goes through the instance that OnCreated
 * publishes, and does nothing before that.
 */
namespace Master;

/// <summary>The stored vibration switch, and a ration of short vibrations for each key. A desktop has nothing to shake.</summary>
public sealed class SVibrationManager : Component
{
    public const string S_PREF_VIBRATION_OPEN = "S_PREF_VIBRATION_OPEN";

    private readonly Dictionary<string, LimitVibrateItem> _limits = [];
    private bool _isVibrationOpen = true;

    /// <summary>The manager that was created last.</summary>
    public static SVibrationManager? instance { get; private set; }

    public IReadOnlyDictionary<string, LimitVibrateItem> limits => _limits;

    public bool isVibrationOpen
    {
        get => _isVibrationOpen;
        set
        {
            if (value == _isVibrationOpen)
                return;
            _isVibrationOpen = value;
            PlayerPrefsMgr.SetInt(S_PREF_VIBRATION_OPEN, value ? 1 : 0);
            PlayerPrefsMgr.Save();
        }
    }

    public static void ShortVibrate() { }

    public static void LongVibrate() { }

    public static void ShortVibrateLimit(string key, float duration, int limit) =>
        instance?.DoShortVibrateLimit(key, duration, limit);

    /// <summary>A key allows so many vibrations, and earns one back every <paramref name="duration"/> seconds.</summary>
    public void DoShortVibrateLimit(string key, float duration, int limit)
    {
        if (!isVibrationOpen)
            return;
        // The first use of a key counts as one. With a limit of 2, a second call raises the count
        // to 2 and a third leaves it there, though the newest duration and limit still apply.
        if (!_limits.TryGetValue(key, out var item))
            _limits[key] = item = new LimitVibrateItem { count = 1 };
        else if (item.count < limit)
            item.count++;
        (item.duration, item.limit) = (duration, limit);
    }

    /// <summary>
    /// The current value serves as the default, so an unset preference changes nothing. Writing the
    /// field instead of the property avoids saving what was just read.
    /// </summary>
    protected override void OnCreated() =>
        (instance, _isVibrationOpen) = (this, PlayerPrefsMgr.GetInt(S_PREF_VIBRATION_OPEN, _isVibrationOpen ? 1 : 0) == 1);

    protected override void Step()
    {
        foreach (var item in _limits.Values)
        {
            item.passTime += Time.Delta;
            // The time starts again from zero, so any excess is dropped, and one step gives back
            // at most one use. The count stops at zero.
            if (item.passTime >= item.duration)
                (item.passTime, item.count) = (0, Math.Max(item.count - 1, 0));
        }
    }

    public sealed class LimitVibrateItem
    {
        public float passTime, duration;
        public int count, limit;
    }
}
