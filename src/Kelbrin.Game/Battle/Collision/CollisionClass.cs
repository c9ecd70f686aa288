namespace Quadrel;

/// <summary>Every collision test of the battle, all in the flat plane of the screen.</summary>
public static class CollisionClass
{
    private const float Miss = -1;

    /// <summary>Where the line of the first segment crosses the second, 1 at its start and 0 at its end; -1 if nowhere.</summary>
    public static float GetK(Segment segment1, Segment segment2)
    {
        Vec2 first = segment1.start - segment1.end, second = segment2.end - segment2.start;
        Vec2 betweenEnds = segment2.end - segment1.end;
        float denominator = Cross(first, second);
        if (denominator == 0 || !IsValid(Cross(first, betweenEnds) / denominator))
            return Miss;
        return Cross(betweenEnds, second) / denominator;
    }

    public static IntersectResult GetIntersect(Segment segment1, Segment segment2) =>
        FromEnd(segment1, GetK(segment1, segment2));

    /// <summary>Where a path enters a box; its start, if that is inside already.</summary>
    public static IntersectResult GetIntersect(Segment segment, Box box)
    {
        if (box.IsIn(segment.start))
            return At(segment.start);

        // Only the sides that face the motion can be entered.
        Vec2 motion = segment.end - segment.start;
        float sideways = motion.x == 0 ? Miss : GetK(segment, motion.x > 0 ? box.left : box.right);
        float upright = motion.y == 0 ? Miss : GetK(segment, motion.y > 0 ? box.bottom : box.top);
        if (IsValid(sideways) && IsValid(upright))
            return FromEnd(segment, MathF.Min(sideways, upright));
        return FromEnd(segment, IsValid(upright) ? upright : sideways);
    }

    /// <summary>The point of the box's outline nearest the circle's centre, if the two meet.</summary>
    public static IntersectResult GetIntersect(Circle circle, Box box)
    {
        ReadOnlySpan<Segment> sides = [box.top, box.right, box.bottom, box.left];
        Span<float> outside = stackalloc float[sides.Length];
        int nearest = 0;
        for (int i = 0; i < sides.Length; i++)
        {
            outside[i] = sides[i].GetDistanceK(circle.center).x;
            if (!(outside[i] <= circle.radius))
                return IntersectResult.noExist;
            if (outside[i] > outside[nearest])
                nearest = i;
        }

        // Beyond two neighbouring sides only the corner between them can be reached.
        for (int i = 0; i < sides.Length; i++)
        {
            if (outside[i] >= 0 && outside[(i + 1) % sides.Length] >= 0)
                return IfWithin(circle, sides[i].end);
        }

        return At(sides[nearest].GetPoint(sides[nearest].GetDistanceK(circle.center).y));
    }

    /// <summary>The point of the segment nearest the circle's centre, if the circle holds it.</summary>
    public static IntersectResult GetIntersect(Circle circle, Segment segment)
    {
        Vec2 distanceK = segment.GetDistanceK(circle.center);
        if (!IsValid(distanceK.y))
            return IfWithin(circle, distanceK.y < 0 ? segment.start : segment.end);
        return distanceK.x * distanceK.x <= circle.sqrRadius ? At(segment.GetPoint(distanceK.y)) : IntersectResult.noExist;
    }

    /// <summary>Whether two boxes overlap or touch; the result has no position.</summary>
    public static IntersectResult GetIntersect(Box box1, Box box2) => new(
        box1.start.x <= box2.end.x && box2.start.x <= box1.end.x && box1.start.y <= box2.end.y && box2.start.y <= box1.end.y,
        default);

    /// <summary>Where a path first crosses into a circle; nowhere, if it starts inside.</summary>
    public static IntersectResult GetIntersect(Segment segment, Circle circle)
    {
        Vec2 back = segment.start - segment.end, fromCenter = segment.end - circle.center;
        float a = back.LengthSquared, b = 2 * Vec2.Dot(back, fromCenter), c = fromCenter.LengthSquared - circle.sqrRadius;
        float discriminant = b * b - 4 * a * c;
        return discriminant > 0 ? FromEnd(segment, (MathF.Sqrt(discriminant) - b) / (2 * a)) : IntersectResult.noExist;
    }

    /// <summary>The point of the second circle's rim that faces the first, if they overlap.</summary>
    public static IntersectResult GetIntersect(Circle circle1, Circle circle2)
    {
        Vec2 between = circle1.center - circle2.center;
        float sqrDistance = between.LengthSquared, reach = circle1.radius + circle2.radius;
        if (sqrDistance >= reach * reach)
            return IntersectResult.noExist;

        float distance = MathF.Sqrt(sqrDistance);
        return At(distance > 0.00001f ? circle2.center + between * (circle2.radius / distance) : circle2.center);
    }

    internal static float Cross(Vec2 a, Vec2 b) => a.x * b.y - a.y * b.x;

    private static bool IsValid(float k) => k is >= 0 and <= 1;

    private static IntersectResult At(Vec2 point) => new(true, point);

    private static IntersectResult FromEnd(Segment segment, float k) =>
        IsValid(k) ? At(segment.start * k + segment.end * (1 - k)) : IntersectResult.noExist;

    private static IntersectResult IfWithin(Circle circle, Vec2 point) =>
        (circle.center - point).LengthSquared <= circle.sqrRadius ? At(point) : IntersectResult.noExist;
}
