/*
 * Describes a rectangle relative to its parent, for RectLayout.Arrange to turn into a position and
 * a size. Size is added to the stretch between the anchors, so it is the whole size when they
 * coincide, as From makes them, and usually negative when they span the parent, as in Fill.
 */
namespace Kelbrin.Engine;

/// <summary>Where a widget lies in its parent: its middle is so many pixels from an anchor, y up.</summary>
public readonly record struct Place(Vec2 AnchorMin, Vec2 AnchorMax, Vec2 Offset, Vec2 Size)
{
    public static Place At(float x, float y, float width = 0, float height = 0) => From(0.5f, 0.5f, x, y, width, height);
    public static Place Top(float x, float y, float width = 0, float height = 0) => From(0.5f, 1, x, y, width, height);
    public static Place Bottom(float x, float y, float width = 0, float height = 0) => From(0.5f, 0, x, y, width, height);
    public static Place Left(float x, float y, float width = 0, float height = 0) => From(0, 0.5f, x, y, width, height);
    public static Place Right(float x, float y, float width = 0, float height = 0) => From(1, 0.5f, x, y, width, height);
    /// <summary>
    /// With y up, a widget below the top edge needs a negative y: TopLeft(50, -20, 100, 40) touches
    /// both edges of the corner, given a central pivot.
    /// </summary>
    public static Place TopLeft(float x, float y, float width = 0, float height = 0) => From(0, 1, x, y, width, height);
    public static Place TopRight(float x, float y, float width = 0, float height = 0) => From(1, 1, x, y, width, height);
    public static Place BottomLeft(float x, float y, float width = 0, float height = 0) => From(0, 0, x, y, width, height);
    public static Place BottomRight(float x, float y, float width = 0, float height = 0) => From(1, 0, x, y, width, height);

    /// <summary>All of the parent but a margin.</summary>
    public static Place Fill(float margin = 0) => Fill(margin, margin, margin, margin);

    /// <summary>
    /// Unequal margins move the middle by half their difference. In a parent 200 wide, left 10 and
    /// right 30 give a width of 160 and a shift of -10, so the widget spans 10 to 170.
    /// </summary>
    public static Place Fill(float left, float top, float right, float bottom) =>
        new(Vec2.Zero, Vec2.One, new Vec2(left - right, bottom - top) / 2, -new Vec2(left + right, top + bottom));

    private static Place From(float anchorX, float anchorY, float x, float y, float width, float height) =>
        new(new(anchorX, anchorY), new(anchorX, anchorY), new(x, y), new(width, height));
}
