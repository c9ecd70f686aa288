namespace Kelbrin.Engine;

/// <summary>Makes tweens, and moves them on once a frame in the order of their making.</summary>
public static class Tweens
{
    private static readonly List<Tween> Running = [];

    public static Tween To(Func<float> get, Action<float> set, float end, float duration) =>
        new ValueTween<float>(get, set, end, duration, (a, b) => a + b, Maths.Lerp);

    public static Tween To(Func<long> get, Action<long> set, long end, float duration) =>
        new ValueTween<long>(get, set, end, duration, (a, b) => a + b, (a, b, t) => a + (long)Math.Round((b - a) * (double)t));

    public static Tween To(Func<Vec2> get, Action<Vec2> set, Vec2 end, float duration) =>
        new ValueTween<Vec2>(get, set, end, duration, (a, b) => a + b, Vec2.Lerp);

    public static Tween To(Func<Vec3> get, Action<Vec3> set, Vec3 end, float duration) =>
        new ValueTween<Vec3>(get, set, end, duration, (a, b) => a + b, Vec3.Lerp);

    /// <summary>Hands on a share that grows from 0 to 1.</summary>
    public static Tween Share(float duration, Action<float> set) => To(() => 0f, set, 1, duration);

    /// <summary>Changes nothing: only its time passes.</summary>
    public static Tween After(float seconds, Action? then = null)
    {
        var tween = Share(seconds, _ => { });
        tween.OnComplete = then;
        return tween;
    }

    internal static void Add(Tween tween) => Running.Add(tween);

    internal static void Step()
    {
        // One that a hook makes on the way waits for the next frame.
        for (int i = 0, count = Running.Count; i < count; i++)
        {
            if (!Running[i].IsManual)
                Advance(Running[i]);
        }
        Running.RemoveAll(tween => !tween.IsActive || tween.IsManual);
    }

    private static void Advance(Tween tween)
    {
        try
        {
            tween.GoTo(tween.Elapsed + Time.Delta);
            if (tween.IsComplete)
                tween.Kill();
        }
        catch (Exception exception)
        {
            Log.Error(exception);
            tween.Kill();
        }
    }
}
