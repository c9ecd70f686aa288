namespace Quadrel;

/// <summary>An axis-aligned box. Its sides run clockwise, so the outside lies to the left of each.</summary>
public readonly struct Box
{
    public Box(Vec2 start, Vec2 end)
    {
        this.start = new Vec2(MathF.Min(start.x, end.x), MathF.Min(start.y, end.y));
        this.end = new Vec2(MathF.Max(start.x, end.x), MathF.Max(start.y, end.y));
    }

    public static Box zero => default;

    /// <summary>The corner with the smaller coordinates.</summary>
    public Vec2 start { get; }

    /// <summary>The corner with the larger coordinates.</summary>
    public Vec2 end { get; }

    public Vec2 center => (start + end) * 0.5f;

    public Vec2 topLeft => new(start.x, end.y);
    public Vec2 topRight => end;
    public Vec2 bottomLeft => start;
    public Vec2 bottomRight => new(end.x, start.y);
    public Vec2[] corners => [topLeft, topRight, bottomLeft, bottomRight];

    public Segment top => new(topLeft, topRight);
    public Segment right => new(topRight, bottomRight);
    public Segment bottom => new(bottomRight, bottomLeft);
    public Segment left => new(bottomLeft, topLeft);
    public Segment[] segments => [top, right, bottom, left];

    /// <summary>Whether the point lies inside or on an edge.</summary>
    public bool IsIn(Vec2 point) => start.x <= point.x && point.x <= end.x && start.y <= point.y && point.y <= end.y;
}
