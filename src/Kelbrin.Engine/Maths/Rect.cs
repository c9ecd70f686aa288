/*
 * Describes an area by corner and size, and derives its edges, centre and overlaps from those on
 * each call. The tests take width and height to be zero or more, which Between ensures and the
 * constructor does not.
 */
namespace Kelbrin.Engine;

/// <summary>An upright rectangle, given by its corner of least x and y.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public static Rect Unit => new(0, 0, 1, 1);

    public float XMax => X + Width;
    public float YMax => Y + Height;
    public Vec2 Min => new(X, Y);
    public Vec2 Max => new(XMax, YMax);
    public Vec2 Size => new(Width, Height);
    public Vec2 Center => new(X + Width / 2, Y + Height / 2);

    public static Rect Between(Vec2 a, Vec2 b) =>
        new(MathF.Min(a.x, b.x), MathF.Min(a.y, b.y), MathF.Abs(a.x - b.x), MathF.Abs(a.y - b.y));
    public static Rect Around(Vec2 center, Vec2 size) => new(center.x - size.x / 2, center.y - size.y / 2, size.x, size.y);

    /// <summary>
    /// The far edges are left out, so of two rectangles side by side only one contains a point on
    /// their shared edge.
    /// </summary>
    public bool Contains(Vec2 point) => point.x >= X && point.x < XMax && point.y >= Y && point.y < YMax;
    public bool Overlaps(Rect other) => other.XMax > X && other.X < XMax && other.YMax > Y && other.Y < YMax;

    /// <summary>The point at a share of the width and of the height.</summary>
    public Vec2 At(Vec2 share) => Min + Size * share;

    public Rect Intersect(Rect other)
    {
        float x = MathF.Max(X, other.X), y = MathF.Max(Y, other.Y);
        // Without the floor of 0, rectangles apart would give a negative size: spans 0..10 and
        // 20..25 give x 20 and width 0.
        return new(x, y, MathF.Max(0, MathF.Min(XMax, other.XMax) - x), MathF.Max(0, MathF.Min(YMax, other.YMax) - y));
    }

    public override string ToString() => FormattableString.Invariant($"({X}, {Y}, {Width} × {Height})");
}
