/*
 * Checks the geometry behind hits, with shapes small enough to work out by hand. Each case names
 * the point where two shapes should meet, or None, and AssertMeets compares it with the result.
 * Path builds a segment from plain numbers, because attributes can't hold vectors.
 */
using Quadrel;
using static Quadrel.CollisionClass;

namespace Kelbrin.Tests;

public sealed class CollisionTests
{
    /// <summary>
    /// Stands for no meeting. Attributes take no nullable floats, and AssertMeets tests just x for
    /// it, so a case must give None for x.
    /// </summary>
    private const float None = float.NaN;

    // Given by its other two corners: it spans (0, 1) to (2, 5).
    private static readonly Box Crate = new(new Vec2(2, 1), new Vec2(0, 5));

    /// <summary>
    /// A path that starts inside or on the edge meets the box at its own start. From (0, 7) to (2,
    /// 3) the line is y = 7 - 2x, which reaches the top, y = 5, at x = 1.
    /// </summary>
    [Theory]
    [InlineData(1, 2, 9, 9, 1, 2)] // starts inside
    [InlineData(2, 5, 9, 9, 2, 5)] // starts on a corner
    [InlineData(-2, 3, 4, 3, 0, 3)]
    [InlineData(4, 3, -2, 3, 2, 3)]
    [InlineData(1, -1, 1, 9, 1, 1)]
    [InlineData(0, 7, 2, 3, 1, 5)]
    [InlineData(3, 3, 9, 3, None, None)] // moving away
    [InlineData(-3, 3, -1, 3, None, None)] // falls short
    public void A_path_meets_a_box_where_it_enters(float x1, float y1, float x2, float y2, float x, float y) =>
        AssertMeets(x, y, GetIntersect(Path(x1, y1, x2, y2), Crate));

    /// <summary>
    /// The radius is 1, and a gap of exactly 1 still counts. From (2.5, 0.5) the corner (2, 1) is
    /// about 0.71 away, a hit; from (2.9, 5.9) the corner (2, 5) is about 1.27 away, a miss.
    /// Inside, the nearest side is taken, and the top wins a tie with the left.
    /// </summary>
    [Theory]
    [InlineData(1, 6, 1, 5)] // just touches the top
    [InlineData(1, 6.01f, None, None)]
    [InlineData(2.5f, 0.5f, 2, 1)]
    [InlineData(2.9f, 5.9f, None, None)] // reaches both sides' lines but not their corner
    [InlineData(0.5f, 4.5f, 0.5f, 5)] // inside, as near the top as the left
    [InlineData(1.75f, 3, 2, 3)]
    public void A_circle_meets_a_box_at_the_nearest_point_of_its_outline(float cx, float cy, float x, float y) =>
        AssertMeets(x, y, GetIntersect(new Circle(new Vec2(cx, cy), 1), Crate));

    /// <summary>
    /// Past an end of the segment, the distance to that end decides: (4.5, 0.5) is about 0.71 from
    /// (4, 0) and meets it, (4.9, 0.9) is about 1.27 away and does not.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 1, 0)]
    [InlineData(1, -1.1f, None, None)]
    [InlineData(-0.5f, 0.5f, 0, 0)]
    [InlineData(4.5f, 0.5f, 4, 0)]
    [InlineData(4.9f, 0.9f, None, None)]
    public void A_circle_meets_a_segment_along_it_or_at_an_end(float cx, float cy, float x, float y) =>
        AssertMeets(x, y, GetIntersect(new Circle(new Vec2(cx, cy), 1), Path(0, 0, 4, 0)));

    [Fact]
    public void Segments_cross_up_to_their_ends_but_never_in_parallel()
    {
        // The paths cross at (1, 0), a quarter of the way along the first. The result is the share
        // still to go, 1 - 0.25 = 0.75.
        Assert.Equal(0.75f, GetK(Path(0, 0, 4, 0), Path(1, -1, 1, 1)));
        AssertMeets(4, 0, GetIntersect(Path(0, 0, 4, 0), Path(4, 0, 4, 1)));
        AssertMeets(None, None, GetIntersect(Path(0, 0, 4, 0), Path(5, -1, 5, 1)));
        // These two overlap from x = 1 to x = 3, yet parallel paths give no meeting.
        AssertMeets(None, None, GetIntersect(Path(0, 0, 4, 0), Path(1, 0, 3, 0)));
    }

    [Fact]
    public void Touching_counts_for_boxes_and_not_for_circles()
    {
        var unit = new Circle(default, 1);
        Assert.True(GetIntersect(Crate, new Box(new Vec2(2, 0), new Vec2(3, 2))).isExist);
        Assert.False(GetIntersect(Crate, new Box(new Vec2(2.1f, 0), new Vec2(3, 2))).isExist);
        // The centres are 2 apart and the radii add up to 2, so the circles just touch, which is
        // no hit. At 1.5 apart the point lies on the second circle's outline, facing the first.
        // Equal centres have no direction between them and give the centre itself.
        AssertMeets(None, None, GetIntersect(new Circle(new Vec2(2, 0), 1), unit));
        AssertMeets(1, 0, GetIntersect(new Circle(new Vec2(1.5f, 0), 1), unit));
        AssertMeets(0, 0, GetIntersect(unit, unit));
    }

    [Fact]
    public void A_path_meets_a_circle_only_on_its_way_in()
    {
        AssertMeets(-1, 0, GetIntersect(Path(-3, 0, 3, 0), new Circle(default, 1)));
        // Unlike with a box, a path that starts inside a circle and leaves it does not meet it.
        AssertMeets(None, None, GetIntersect(Path(0, 0, 3, 0), new Circle(default, 1)));
        // With the circle given first, a path of no length inside it still gives a usable point.
        AssertMeets(0.5f, 0, GetIntersect(new Circle(default, 1), Path(0.5f, 0, 0.5f, 0)));
    }

    private static Segment Path(float x1, float y1, float x2, float y2) => new(new Vec2(x1, y1), new Vec2(x2, y2));

    private static void AssertMeets(float x, float y, IntersectResult result)
    {
        Assert.Equal(!float.IsNaN(x), result.isExist);
        if (!result.isExist)
            return;
        Assert.Equal(x, result.position.x, 0.0001f);
        Assert.Equal(y, result.position.y, 0.0001f);
    }
}
