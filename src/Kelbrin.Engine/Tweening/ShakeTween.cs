namespace Kelbrin.Engine;

/// <summary>Jolts a point to and fro, less and less, and leaves it where it was.</summary>
/// <param name="vibrato">Jolts in a second.</param>
/// <param name="randomness">Degrees by which a jolt may differ from straight back.</param>
public sealed class ShakeTween(Func<Vec3> get, Action<Vec3> set, float duration, float strength, int vibrato, float randomness,
    bool inDepth) : Tween(duration)
{
    private Vec3[] _stops = [];

    protected override void Begin()
    {
        int jolts = Math.Max(2, (int)(vibrato * Duration));
        _stops = [.. Enumerable.Repeat(get(), jolts + 1)];
        float angle = Rng.Decoration.Range(0f, 360);
        for (int i = 1; i < jolts; i++)
        {
            angle += 180 + Rng.Decoration.Range(-randomness, randomness);
            var way = Vec2.FromAngle(angle).WithZ(inDepth ? Rng.Decoration.Range(-1f, 1) : 0).Normalized;
            _stops[i] += way * (strength * (jolts - i + 1) / jolts);
        }
    }

    protected override void Show(float time)
    {
        float place = Maths.Clamp01(Progress(time)) * (_stops.Length - 1);
        int stop = (int)place;
        set(Vec3.Lerp(_stops[stop], _stops[Math.Min(stop + 1, _stops.Length - 1)], place - stop));
    }
}
