namespace Kelbrin.Engine;

/// <summary>
/// A bar that shows a share: its fill covers that much of the fill's parent, and its handle rides on the fill's end.
/// </summary>
public sealed class Slider : Component
{
    private float _value;

    public required RectLayout Fill { get; init; }
    public RectLayout? Handle { get; set; }
    public bool FromRight { get; set; }

    public float Value
    {
        get => _value;
        set
        {
            _value = Maths.Clamp01(value);
            float end = FromRight ? 1 - _value : _value;
            Fill.Place = new Place(new Vec2(FromRight ? end : 0, 0), new Vec2(FromRight ? 1 : end, 1), Vec2.Zero, Vec2.Zero);
            Handle?.Place = Handle.Place with { AnchorMin = new Vec2(end, 0.5f), AnchorMax = new Vec2(end, 0.5f) };
        }
    }

    protected override void OnCreated() => Value = _value;
}
