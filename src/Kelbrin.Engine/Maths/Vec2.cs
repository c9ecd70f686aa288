/*
 * Does the plane's vector arithmetic in floats, with angles in degrees at the surface and radians
 * only inside the calls to MathF. Operators return new values, though x and y can also be assigned
 * in place.
 */
namespace Kelbrin.Engine;

/// <summary>A point or direction in the plane, y up.</summary>
public record struct Vec2(float x, float y)
{
    /// <summary>
    /// These fields replace the properties that a record would generate; the initialisers carry the
    /// parameters in.
    /// </summary>
    public float x = x, y = y;

    public static Vec2 Zero => default;
    public static Vec2 One => new(1, 1);
    public static Vec2 Half => new(0.5f, 0.5f);
    public static Vec2 Up => new(0, 1);
    public static Vec2 Right => new(1, 0);

    public readonly float Length => MathF.Sqrt(LengthSquared);
    public readonly float LengthSquared => x * x + y * y;

    /// <summary>The direction in degrees, counter-clockwise from the right.</summary>
    public readonly float Angle => MathF.Atan2(y, x) * Maths.RadToDeg;

    /// <summary>The same direction at length 1; zero for a vector too short to have one.</summary>
    public readonly Vec2 Normalized => Length > 1e-5f ? this / Length : Zero;

    public static Vec2 operator +(Vec2 a, Vec2 b) => new(a.x + b.x, a.y + b.y);
    public static Vec2 operator -(Vec2 a, Vec2 b) => new(a.x - b.x, a.y - b.y);
    public static Vec2 operator -(Vec2 a) => new(-a.x, -a.y);
    /// <summary>
    /// Part by part, as for scaling by a size; Dot gives the single number.
    /// </summary>
    public static Vec2 operator *(Vec2 a, Vec2 b) => new(a.x * b.x, a.y * b.y);
    public static Vec2 operator *(Vec2 a, float k) => new(a.x * k, a.y * k);
    public static Vec2 operator *(float k, Vec2 a) => a * k;
    /// <summary>
    /// A k of 0 gives infinities or NaN, not an exception.
    /// </summary>
    public static Vec2 operator /(Vec2 a, float k) => new(a.x / k, a.y / k);

    public static float Dot(Vec2 a, Vec2 b) => a.x * b.x + a.y * b.y;
    public static float Distance(Vec2 a, Vec2 b) => (a - b).Length;
    public static Vec2 Lerp(Vec2 a, Vec2 b, float t) => a + (b - a) * t;
    /// <summary>
    /// Undoes Angle up to rounding and whole turns: 270 points down, for which Angle gives -90.
    /// </summary>
    public static Vec2 FromAngle(float degrees) => Right.Rotated(degrees);

    public readonly Vec2 Rotated(float degrees)
    {
        var (sin, cos) = MathF.SinCos(degrees * Maths.DegToRad);
        // With y up, a positive angle turns counter-clockwise: (1, 0) by 90 degrees becomes (0,
        // 1).
        return new(x * cos - y * sin, x * sin + y * cos);
    }

    public readonly Vec3 WithZ(float z) => new(x, y, z);

    public override readonly string ToString() => FormattableString.Invariant($"({x}, {y})");
}
