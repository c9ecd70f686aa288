namespace Kelbrin.Engine;

/// <summary>Triangles in local units. Its owner may change the arrays in place at any time.</summary>
public sealed class Mesh
{
    public Vec2[] Vertices { get; set; } = [];

    /// <summary>One for each vertex, from the picture's bottom left, (0, 0), to its top right, (1, 1).</summary>
    public Vec2[] Uv { get; set; } = [];

    /// <summary>One for each vertex; none means white.</summary>
    public Color[]? Colors { get; set; }

    /// <summary>Three vertex numbers for each triangle.</summary>
    public int[] Triangles { get; set; } = [];

    /// <summary>A square of side 1 around the origin that shows the whole picture.</summary>
    public static Mesh Quad() => Quad(new Rect(-0.5f, -0.5f, 1, 1), Rect.Unit);

    /// <summary>Vertices run bottom left, bottom right, top right, top left.</summary>
    public static Mesh Quad(Rect area, Rect uv) =>
        new() { Vertices = Corners(area), Uv = Corners(uv), Triangles = [0, 3, 2, 2, 1, 0] };

    private static Vec2[] Corners(Rect rect) => [rect.Min, new(rect.XMax, rect.Y), rect.Max, new(rect.X, rect.YMax)];
}
