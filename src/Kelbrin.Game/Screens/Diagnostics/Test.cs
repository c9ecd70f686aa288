/*
 * On activation, intersects two fixed diagonal segments with the same box through
 * CollisionClass.GetIntersect and logs each result as text.
 */
using Quadrel;

namespace Kelbrin;

/// <summary>Logs where two sample segments meet a box.</summary>
public sealed class Test : Component
{
    protected override void OnActivated()
    {
        var box = new Box(Vec2.Zero, new Vec2(5, 3));
        Log.Info(CollisionClass.GetIntersect(new Segment(new Vec2(1, 4), new Vec2(4, 1)), box).ToString());
        Log.Info(CollisionClass.GetIntersect(new Segment(new Vec2(4, 4), new Vec2(1, 1)), box).ToString());
    }
}
