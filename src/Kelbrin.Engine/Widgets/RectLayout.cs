namespace Kelbrin.Engine;

/// <summary>Makes its object a widget: a rectangle hung from anchors in its parent's rectangle.</summary>
public sealed class RectLayout(Place place) : Component
{
    private Place _place = place;
    private Vec2 _pivot = Vec2.Half;

    public Place Place
    {
        get => _place;
        set
        {
            _place = value;
            Arrange();
        }
    }

    /// <summary>The point of the rectangle, in shares of it, at which the object stands.</summary>
    public Vec2 Pivot
    {
        get => _pivot;
        set
        {
            _pivot = value;
            Arrange();
        }
    }

    public Vec2 AnchorMin { get => _place.AnchorMin; set => Place = _place with { AnchorMin = value }; }
    public Vec2 AnchorMax { get => _place.AnchorMax; set => Place = _place with { AnchorMax = value }; }
    public Vec2 AnchoredPosition { get => _place.Offset; set => Place = _place with { Offset = value }; }

    /// <summary>The size beyond the stretch between the anchors.</summary>
    public Vec2 SizeDelta { get => _place.Size; set => Place = _place with { Size = value }; }

    /// <summary>In the object's own space.</summary>
    public Rect Rect { get; private set; }

    public Vec2 Size { get => Rect.Size; set => SizeDelta += value - Rect.Size; }

    public Rect ScreenRect => Rect.Between(Object.LocalToWorld(Rect.Min), Object.LocalToWorld(Rect.Max));

    public bool Contains(Vec2 screenPoint) =>
        Object.ToWorld.GetDeterminant() != 0 && Rect.Contains(Object.WorldToLocal(screenPoint));

    internal void Arrange()
    {
        var outer = Object.Parent?.Get<RectLayout>()?.Rect ?? default;
        var anchors = Rect.Between(outer.At(AnchorMin), outer.At(AnchorMax));
        Object.LocalPosition = anchors.At(_pivot) + AnchoredPosition;
        var size = anchors.Size + SizeDelta;
        var rect = new Rect(-size.x * _pivot.x, -size.y * _pivot.y, size.x, size.y);
        if (rect == Rect)
            return;
        Rect = rect;
        for (int i = 0; i < Object.Children.Count; i++)
            Object.Children[i].Get<RectLayout>()?.Arrange();
    }

    private protected override void OnAttached() => Arrange();
}
