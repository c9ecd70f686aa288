namespace Kelbrin.Engine;

/// <summary>Takes a point from where it is through way points, at an even pace.</summary>
/// <param name="resolution">Straight pieces to each stretch of a curve.</param>
public sealed class PathTween(Func<Vec3> get, Action<Vec3> set, float duration, Vec3[] wayPoints, PathTween.Shapes shape,
    PathTween.Modes mode, int resolution) : Tween(duration)
{
    private readonly List<(Vec3 Point, float Distance)> _trail = [];

    public enum Shapes
    {
        Linear,
        CatmullRom,

        /// <summary>The way points come in threes: a stretch's end, then its two control points.</summary>
        CubicBezier,
    }

    /// <summary>In the flat modes, depth does not count towards the pace.</summary>
    public enum Modes
    {
        Ignore,
        Full3D,
        TopDown2D,
        Sidescroller2D,
    }

    /// <summary>For a tool that shows the path.</summary>
    public Color? PreviewColor { get; init; }

    protected override void Begin()
    {
        Vec3[] points = [get(), .. wayPoints];
        _trail.Add((points[0], 0));
        int stride = shape == Shapes.CubicBezier ? 3 : 1;
        for (int first = 0; first + stride < points.Length; first += stride)
        {
            for (int piece = 1; piece <= resolution; piece++)
                Extend(Sample(points, first, (float)piece / resolution));
        }
    }

    protected override void Show(float time)
    {
        float distance = Maths.Clamp01(Progress(time)) * _trail[^1].Distance;
        int next = 0;
        while (next < _trail.Count - 1 && _trail[next].Distance <= distance)
            next++;
        var (from, to) = (_trail[Math.Max(0, next - 1)], _trail[next]);
        float share = Maths.InverseLerp(from.Distance, to.Distance, distance);
        set(distance >= to.Distance ? to.Point : Vec3.Lerp(from.Point, to.Point, share));
    }

    private static Vec3 Bezier(Vec3 a, Vec3 b, Vec3 c, Vec3 d, float t) =>
        (1 - t) * (1 - t) * ((1 - t) * a + 3 * t * b) + t * t * (3 * (1 - t) * c + t * d);

    private Vec3 Sample(Vec3[] points, int first, float t)
    {
        Vec3 At(int offset) => points[Math.Clamp(first + offset, 0, points.Length - 1)];
        return shape switch
        {
            Shapes.CatmullRom => Bezier(At(0), At(0) + (At(1) - At(-1)) / 6, At(1) - (At(2) - At(0)) / 6, At(1), t),
            Shapes.CubicBezier => Bezier(At(0), At(2), At(3), At(1), t),
            _ => Vec3.Lerp(At(0), At(1), t),
        };
    }

    private void Extend(Vec3 point)
    {
        var step = point - _trail[^1].Point;
        _trail.Add((point, _trail[^1].Distance + (mode is Modes.Ignore or Modes.Full3D ? step.Length : step.XY.Length)));
    }
}
