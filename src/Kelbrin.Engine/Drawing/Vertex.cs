namespace Kelbrin.Engine;

/// <summary>A corner of something drawn. Texture coordinates span the picture's frame from its bottom left.</summary>
public readonly record struct Vertex(Vec2 Position, Vec2 Uv, Color Color);
