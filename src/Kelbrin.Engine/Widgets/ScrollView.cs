/*
 * Moves Content by changing its anchored position, which the Offset setter keeps within Range.
 * Handle turns drags into direct movement and wheel turns into velocity; LateStep then applies the
 * velocity, slows it and places the thumb. While _held is set, only the drag moves the content,
 * and the velocity it gathers carries on after release.
 */
namespace Kelbrin.Engine;

/// <summary>A window on larger content, moved by dragging and by the wheel. The content hangs from the top left corner.</summary>
public sealed class ScrollView : PointerHandler
{
    private const float Friction = 0.93f;
    private const float WheelSpeed = 14;

    private Vec2 _velocity;
    private bool _held;

    public required RectLayout Content { get; init; }

    /// <summary>Slides along its parent's height as the content does.</summary>
    public RectLayout? Thumb { get; set; }

    /// <summary>False leaves the moving to code.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>How far the view can go, rightward and downward.</summary>
    public Vec2 Range =>
        new(MathF.Max(0, Content.Size.x - Object.Layout.Size.x), MathF.Max(0, Content.Size.y - Object.Layout.Size.y));

    /// <summary>How far it has gone, in pixels.</summary>
    public Vec2 Offset
    {
        get => new(-Content.AnchoredPosition.x, Content.AnchoredPosition.y);
        // Content moves against the view: left as the view goes right, up as it goes down. Content
        // smaller than the view has a Range of 0 and stays at the corner.
        set => Content.AnchoredPosition = new Vec2(-Math.Clamp(value.x, 0, Range.x), Math.Clamp(value.y, 0, Range.y));
    }

    public override PointerEvents Wanted => PointerEvents.Dragging | PointerEvents.Wheel;

    public static ScrollView AddTo(SceneObject parent, string name, Place place, Vec2 contentSize)
    {
        var view = parent.AddBox(name, place);
        view.Add(new WidgetGroup { Clips = true });
        var content = view.AddBox("content", Place.TopLeft(0, 0, contentSize.x, contentSize.y)).Layout;
        // Offset counts from the top left corner, so the content must stand on that corner; a
        // change of its size then extends it rightward and downward only.
        content.Pivot = Vec2.Up;
        return view.Add(new ScrollView { Content = content });
    }

    public void StopMoving() => _velocity = Vec2.Zero;

    protected override void Handle(PointerEvents kind, PointerRecord pointer)
    {
        if (pointer.Button != 0)
            return;
        // Comes before the test of Interactable, so that a drag's end is noted even if scrolling
        // was switched off meanwhile.
        if (kind is PointerEvents.PrepareDrag or PointerEvents.EndDrag)
            _held = kind == PointerEvents.PrepareDrag;
        if (!Interactable || kind == PointerEvents.PrepareDrag)
            StopMoving();
        else if (kind == PointerEvents.Wheel)
            _velocity += (Range.y > 0 ? Vec2.Up : Vec2.Right) * (pointer.Wheel.x - pointer.Wheel.y) * WheelSpeed;
        else if (kind == PointerEvents.Drag)
            Follow(new Vec2(-pointer.Delta.x, pointer.Delta.y));
    }

    /// <summary>
    /// A _held left set would keep LateStep from applying any velocity later.
    /// </summary>
    protected override void OnDisabled() => (_held, _velocity) = (false, Vec2.Zero);

    protected override void LateStep()
    {
        if (!_held)
            Offset += _velocity;
        // Velocity is in pixels per step. A wheel push of 14 glides about 200 pixels in all, 14 /
        // (1 - 0.93). The stronger braking while held means that a pause before release leaves
        // little throw.
        _velocity = _velocity.Length < 0.05f ? Vec2.Zero : _velocity * (_held ? 0.7f : Friction);
        Thumb?.Object.SetActive(Range.y > 0);
        if (Thumb is null || Range.y <= 0)
            return;
        // Content 1000 high in a view of 400, at offset 150, puts the thumb between 0.45 and 0.85
        // of its parent's height.
        float shown = Object.Layout.Size.y / Content.Size.y, top = 1 - Offset.y / Content.Size.y;
        Thumb.Place = new Place(new Vec2(0, top - shown), new Vec2(1, top), Vec2.Zero, Vec2.Zero);
    }

    private void Follow(Vec2 movement)
    {
        Offset += movement;
        _velocity = Vec2.Lerp(_velocity, movement, 0.6f);
    }
}
