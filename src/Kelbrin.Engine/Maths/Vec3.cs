namespace Kelbrin.Engine;

/// <summary>A point in the plane with a depth: smaller z is nearer the viewer.</summary>
public record struct Vec3(float x, float y, float z)
{
    public float x = x, y = y, z = z;

    public static Vec3 Zero => default;
    public static Vec3 Up => new(0, 1, 0);
    public static Vec3 Right => new(1, 0, 0);

    public readonly Vec2 XY => new(x, y);
    public readonly float Length => MathF.Sqrt(LengthSquared);
    public readonly float LengthSquared => x * x + y * y + z * z;

    /// <summary>The same direction at length 1; zero for a vector too short to have one.</summary>
    public readonly Vec3 Normalized => Length > 1e-5f ? this / Length : Zero;

    public static implicit operator Vec3(Vec2 v) => new(v.x, v.y, 0);
    public static Vec3 operator +(Vec3 a, Vec3 b) => new(a.x + b.x, a.y + b.y, a.z + b.z);
    public static Vec3 operator -(Vec3 a, Vec3 b) => new(a.x - b.x, a.y - b.y, a.z - b.z);
    public static Vec3 operator -(Vec3 a) => new(-a.x, -a.y, -a.z);
    public static Vec3 operator *(Vec3 a, float k) => new(a.x * k, a.y * k, a.z * k);
    public static Vec3 operator *(float k, Vec3 a) => a * k;
    public static Vec3 operator /(Vec3 a, float k) => new(a.x / k, a.y / k, a.z / k);

    public static float Distance(Vec3 a, Vec3 b) => (a - b).Length;
    public static Vec3 Lerp(Vec3 a, Vec3 b, float t) => a + (b - a) * t;

    public readonly Vec3 WithZ(float depth) => new(x, y, depth);

    public override readonly string ToString() => FormattableString.Invariant($"({x}, {y}, {z})");
}
