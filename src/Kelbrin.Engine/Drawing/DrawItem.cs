namespace Kelbrin.Engine;

/// <summary>A quad on the logical screen, corners in order around it; a triangle repeats its last corner.</summary>
public readonly record struct DrawItem(Picture Picture, Vertex A, Vertex B, Vertex C, Vertex D, Blend Blend, Rect Clip);
