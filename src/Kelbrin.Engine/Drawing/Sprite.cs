namespace Kelbrin.Engine;

/// <summary>Shows a picture at the size it was drawn, with its origin at the object.</summary>
public sealed class Sprite : Renderer
{
    public Picture? Picture { get; set; }
    public Blend Blend { get; set; }

    /// <summary>Resizes the picture alone, not the object.</summary>
    public float Scale { get; set; } = 1;

    public override void Draw(DrawList list)
    {
        if (Picture is not { Frame: var frame })
            return;
        float unit = UnitsPerPixel * Scale;
        list.Add(Picture, Rect.Between(frame.Min * unit, frame.Max * unit), Rect.Unit, Object.ToWorld, Color, Blend);
    }
}
