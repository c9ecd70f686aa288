namespace Kelbrin.Engine;

/// <summary>Takes a value from what it is at the start to an end value.</summary>
internal sealed class ValueTween<T>(Func<T> get, Action<T> set, T end, float duration, Func<T, T, T> add,
    Func<T, T, float, T> blend)
    : Tween(duration) where T : struct
{
    private T _from, _to;

    protected override void Begin()
    {
        _from = get();
        _to = IsRelative ? add(_from, end) : end;
    }

    protected override void Show(float time) => set(time >= Duration ? _to : blend(_from, _to, Progress(time)));
}
