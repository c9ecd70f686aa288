namespace Kelbrin.Engine.Toolkit;

public partial class Element
{
    private Vec3 _position;
    private Vec2 _size;

    private event Action<Vec2>? Grown;

    /// <summary>Of the top left corner, or of the pivot when that is the anchor. The depth is kept and shows nowhere.</summary>
    public Vec3 Position
    {
        get => _position;
        set
        {
            _position = value;
            Arrange();
        }
    }

    public Vec2 XY { get => _position.XY; set => Position = value.WithZ(_position.z); }
    public float X { get => _position.x; set => Position = _position with { x = value }; }
    public float Y { get => _position.y; set => Position = _position with { y = value }; }

    public Vec2 Size
    {
        get => _size;
        set
        {
            var growth = value - _size;
            _size = value;
            Arrange();
            Grown?.Invoke(growth);
        }
    }

    public float Width { get => _size.x; set => Size = _size with { x = value }; }
    public float Height { get => _size.y; set => Size = _size with { y = value }; }
    public Vec2 Scale { get => Node.LocalScale; set => Node.LocalScale = value; }

    /// <summary>Degrees, clockwise.</summary>
    public float Rotation { get => -Node.LocalRotation; set => Node.LocalRotation = -value; }

    /// <summary>The point about which it turns and scales, in shares of its size.</summary>
    public Vec2 Pivot { get; private set; }

    public bool PivotIsAnchor { get; private set; }

    /// <summary>The point that <see cref="Position"/> places, in shares of its size.</summary>
    public Vec2 Anchor => PivotIsAnchor ? Pivot : Vec2.Zero;

    private Vec2 AnchorToPivot => (Pivot - Anchor) * _size;

    public void SetPivot(Vec2 pivot, bool asAnchor)
    {
        (Pivot, PivotIsAnchor) = (pivot, asAnchor);
        Arrange();
    }

    /// <summary>From a point measured from the anchor to the screen's pixels, measured from its top left corner.</summary>
    public Vec2 LocalToGlobal(Vec2 point) => FlipOnScreen(Node.LocalToWorld(Flip(point - AnchorToPivot)));

    public Vec2 GlobalToLocal(Vec2 point) => Flip(Node.WorldToLocal(FlipOnScreen(point))) + AnchorToPivot;

    /// <summary>Grows and shrinks by as much as the other does.</summary>
    public void FollowSize(Element other) => Follow(other, growth => Size += growth);

    /// <summary>Keeps its distance from the other's right and bottom edges.</summary>
    public void FollowCorner(Element other) => Follow(other, growth => XY += growth);

    internal static Vec2 FlipOnScreen(Vec2 point) => new(point.x, Screen.Height - point.y);

    private static Vec2 Flip(Vec2 point) => new(point.x, -point.y);

    private void Follow(Element other, Action<Vec2> react)
    {
        other.Grown += react;
        Disposed.Add(() => other.Grown -= react);
    }

    private void Arrange()
    {
        if (Node.Get<RectLayout>() is not { } layout)
            return;
        var at = Flip(XY + AnchorToPivot);
        layout.Pivot = new Vec2(Pivot.x, 1 - Pivot.y);
        layout.Place = Place.TopLeft(at.x, at.y, Width, Height);
    }
}
