namespace Kelbrin;

/// <summary>A shelf's board: two tiles to a cell, drawn by lot from the location's sheet, and an end at either side.</summary>
public static class BoardMesh
{
    private const float MiddleWidth = 0.3125f, EndWidth = 0.375f, Overhang = 0.2f;

    private static readonly Rect LeftEnd = new(0, 0.5f, EndWidth, 0.5f), RightEnd = new(1 - EndWidth, 0, EndWidth, 0.5f);

    private static readonly Vec2[] Middles =
        [new(EndWidth, 0.5f), new(EndWidth + MiddleWidth, 0.5f), new(0, 0), new(MiddleWidth, 0)];

    /// <summary>It spans -0.5 to 0.5 in x and 0 to 1 in y.</summary>
    public static Mesh Build(int width)
    {
        int count = 2 * Math.Max(width, 1);
        var quads = Enumerable.Range(0, count).Select(index =>
        {
            float left = index == 0 ? -Overhang : index, right = index + 1 + (index == count - 1 ? Overhang : 0);
            return Mesh.Quad(Rect.Between(new(left / count - 0.5f, 0), new(right / count - 0.5f, 1)), Tile(index, count));
        }).ToList();
        return new Mesh
        {
            Vertices = [.. quads.SelectMany(quad => quad.Vertices)],
            Uv = [.. quads.SelectMany(quad => quad.Uv)],
            Triangles = [.. quads.SelectMany((quad, index) => quad.Triangles.Select(corner => 4 * index + corner))],
        };
    }

    private static Rect Tile(int index, int count)
    {
        bool mirrored = Rng.Decoration.Value < 0.5f;
        var middle = Middles[Rng.Decoration.Range(0, Middles.Length)];
        var tile = index > 0 && index < count - 1 ? new Rect(middle.x, middle.y, MiddleWidth, 0.5f)
            : index == 0 != mirrored ? LeftEnd
            : RightEnd;
        // A hair inside the tile, or the sheet's other row would show along the edge.
        tile = Rect.Around(tile.Center, tile.Size - new Vec2(0.004f, 0.008f));
        return mirrored ? tile with { X = tile.XMax, Width = -tile.Width } : tile;
    }
}
