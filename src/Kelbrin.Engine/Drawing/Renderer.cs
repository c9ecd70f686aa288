namespace Kelbrin.Engine;

/// <summary>A component that draws: in the world by its depth, or under a canvas in the order of the tree.</summary>
public abstract class Renderer : Component
{
    /// <summary>Those that a camera draws, kept from far to near.</summary>
    internal static readonly List<Renderer> InWorld = [];

    private bool _listed;

    /// <summary>Multiplies the colours of what is drawn.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Local units to a pixel of art: 1 among widgets, a small share of a unit in the world.</summary>
    protected float UnitsPerPixel => Object.GetInParents<RectLayout>() is null ? Art.PixelSize : 1;

    private protected virtual bool IsDrawnByCamera => Object.GetInParents<RectLayout>() is null;

    public abstract void Draw(DrawList list);

    private protected override void OnRunningChanged()
    {
        if (_listed)
            InWorld.Remove(this);
        _listed = IsRunning && IsDrawnByCamera;
        if (_listed)
            InWorld.Add(this);
    }
}
