namespace Kelbrin.Engine;

/// <summary>A widget that paints its rectangle.</summary>
public abstract class Graphic : Renderer
{
    private RectLayout? _layout;

    public RectLayout Layout => _layout ??= Object.Layout;

    /// <summary>Catches pointers, so that nothing behind it gets them.</summary>
    public virtual bool TakesPointer { get; set; }
}
