namespace Kelbrin.Engine;

/// <summary>How a mesh is painted. Renderers that share one change together.</summary>
public sealed class Material(Picture? texture = null)
{
    /// <summary>None paints in plain colour.</summary>
    public Picture? Texture { get; set; } = texture;

    public Color Color { get; set; } = Color.White;
    public Blend Blend { get; set; }

    /// <summary>With <see cref="TextureScale"/>, picks a cell of a sheet. Textures do not repeat: stay within 0 to 1.</summary>
    public Vec2 TextureOffset { get; set; }

    public Vec2 TextureScale { get; set; } = Vec2.One;
}
