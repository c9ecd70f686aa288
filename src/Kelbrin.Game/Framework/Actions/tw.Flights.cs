using Kelbrin.Engine.Toolkit;

namespace Master;

// Motion that is not straight: shakes, paths and curves.
public static partial class @tw
{
    public static TWAction Shake(float duration, float strength, Ease ease = default) => new TWShake(duration, strength, ease);

    public static TWAction Path(float duration, Vec3[] path, Ease ease = default, PathTween.Shapes pathType = default,
        PathTween.Modes pathMode = PathTween.Modes.Full3D, int resolution = 10, Color? gizmoColor = null) =>
        new TWPath(duration, path, pathType, pathMode, resolution, gizmoColor).SetEase(ease);

    /// <summary>Each control point lies a length along the way and a height beside it, both as shares of the distance.</summary>
    public static TWAction BezierFromTo(float duration, float fromX, float fromY, float toX, float toY,
        float length1, float height1, float length2, float height2, int dir) =>
        new TWBezierFromTo(duration, fromX, fromY, toX, toY, length1, height1, length2, height2, dir);

    public static TWAction BezierFromTo(float duration, Vec3 from, Vec3 to,
        float length1, float height1, float length2, float height2, int dir) =>
        new TWBezierFromToXZY(duration, from, to, length1, height1, length2, height2, dir);

    public static double BezierRat(double a, double b, double c, double d, double t) =>
        Math.Pow(1 - t, 3) * a + 3 * t * Math.Pow(1 - t, 2) * b + 3 * t * t * (1 - t) * c + t * t * t * d;

    public sealed class TWShake(float duration, float strength = 3, Ease ease = default) : TWAction(duration, ease)
    {
        private const int Vibrato = 10;
        private const float Randomness = 90;

        public override Tween ApplyTween(Element target) =>
            Jolt(target, () => target.Position, at => target.Position = at, inDepth: false);

        public override Tween ApplyTween(SceneObject target) =>
            Jolt(target, () => target.LocalPosition, at => target.LocalPosition = at, inDepth: true);

        private Tween Jolt(object target, Func<Vec3> get, Action<Vec3> set, bool inDepth) =>
            Configure(new ShakeTween(get, WhileAlive(target, set), _duration, strength, Vibrato, Randomness, inDepth), target);
    }

    public sealed class TWPath(float duration, Vec3[] path, PathTween.Shapes pathType = default,
        PathTween.Modes pathMode = PathTween.Modes.Full3D, int resolution = 10, Color? gizmoColor = null) : TWAction(duration)
    {
        public override Tween ApplyTween(Element target) =>
            Configure(Follow(target, () => target.Position, at => target.Position = at), target.Node);

        public override Tween ApplyTween(SceneObject target) =>
            Configure(Follow(target, () => target.Position, at => target.Position = at), target);

        private PathTween Follow(object target, Func<Vec3> get, Action<Vec3> set) =>
            new(get, WhileAlive(target, set), _duration, path, pathType, pathMode, Math.Max(1, resolution))
            {
                PreviewColor = gizmoColor,
            };
    }

    /// <summary>The flight of a toolkit element. A negative dir bends it to the other side.</summary>
    public sealed class TWBezierFromTo(float duration, float fromX, float fromY, float toX, float toY,
        float length1, float height1, float length2, float height2, int dir) : TWAction(duration)
    {
        private readonly Arc _arc = new(new Vec2(fromX, fromY), new Vec2(toX, toY),
            new Vec2(fromY - toY, toX - fromX) * (dir >= 0 ? 1 : -1), new Vec2(length1, height1), new Vec2(length2, height2));

        public override Tween ApplyTween(Element target) => Fly(target, _arc.At, at => target.XY = at.XY);

        public override Tween? ApplyTween(SceneObject target) => null;
    }

    /// <summary>The flight of a scene object. A positive dir bends it to the other side.</summary>
    public sealed class TWBezierFromToXZY(float duration, Vec3 from, Vec3 to,
        float length1, float height1, float length2, float height2, int dir) : TWAction(duration)
    {
        private readonly Arc _arc =
            new(from, to, Across(to - from) * (dir <= 0 ? 1 : -1), new Vec2(length1, height1), new Vec2(length2, height2));

        public override Tween? ApplyTween(Element target) => null;

        public override Tween ApplyTween(SceneObject target) => Fly(target, _arc.At, at => target.LocalPosition = at);

        /// <summary>As long as the way and square to it, in the plane, where the bend can be seen.</summary>
        private static Vec3 Across(Vec3 way) =>
            (way.XY == Vec2.Zero ? Vec2.Up : new Vec2(-way.y, way.x).Normalized) * way.Length;
    }

    /// <summary>A cubic curve whose control points are given as (share along the way, share of the side vector).</summary>
    private sealed record Arc(Vec3 From, Vec3 To, Vec3 Side, Vec2 Control1, Vec2 Control2)
    {
        public Vec3 At(float share) => Vec3.Lerp(From, To, (float)BezierRat(0, Control1.x, Control2.x, 1, share))
            + Side * (float)BezierRat(0, Control1.y, Control2.y, 0, share);
    }
}
