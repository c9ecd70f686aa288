namespace Quadrel;

/// <summary>A straight stretch: a shelf's surface, a side of a box, or a projectile's path in one frame.</summary>
public readonly struct Segment(Vec2 start, Vec2 end)
{
    public Vec2 start { get; } = start;
    public Vec2 end { get; } = end;
    public Vec2 center => (start + end) * 0.5f;

    /// <summary>In x the point's distance from the line, positive on its left; in y how far along it lies, 0 to 1.</summary>
    public Vec2 GetDistanceK(Vec2 point)
    {
        Vec2 along = end - start, toPoint = point - start;
        float sqrLength = along.LengthSquared;
        return new Vec2(
            CollisionClass.Cross(along, toPoint) / MathF.Sqrt(sqrLength),
            Vec2.Dot(along, toPoint) / sqrLength);
    }

    /// <summary>The start at 0, the end at 1.</summary>
    public Vec2 GetPoint(float k) => start * (1 - k) + end * k;
}
