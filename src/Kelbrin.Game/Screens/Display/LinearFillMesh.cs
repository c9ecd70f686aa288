/*
 * Draws the square as two strips that meet at `fill`, one in each colour, with NewMesh fixing the
 * vertex order that UpdateMesh then places and colours.
 */
namespace Kelbrin;

/// <summary>A unit square that fills from the left or from the bottom.</summary>
public sealed class LinearFillMesh : GeneratedMesh<(float, Color, Color, Rect, LinearFillMesh.TYPE)>
{
    public enum TYPE
    {
        HORIZONTAL,
        VERTICAL,
    }

    public float fill { get; set; } = 0.75f;
    public Color activeColor { get; set; } = Color.White;
    public Color inactiveColor { get; set; } = Color.Clear;
    public Rect textureRect { get; set; } = Rect.Unit;
    public TYPE type { get; set; }

    /// <summary>
    /// The clamped value is stored back, because UpdateMesh reads the property and not this tuple.
    /// </summary>
    protected override (float, Color, Color, Rect, TYPE) ReadInputs() =>
        (fill = Maths.Clamp01(fill), activeColor, inactiveColor, textureRect, type);

    protected override Mesh NewMesh() =>
        new() { Vertices = new Vec2[8], Uv = new Vec2[8], Triangles = [0, 1, 4, 4, 1, 5, 2, 3, 6, 6, 3, 7] };

    protected override void UpdateMesh(Mesh mesh)
    {
        // The split stands twice, so that the colours meet at a hard edge instead of blending.
        // With fill 0.75 the stops land at -0.5, 0.25, 0.25 and 0.5.
        ReadOnlySpan<float> stops = [0, fill, fill, 1];
        mesh.Colors ??= new Color[mesh.Vertices.Length];
        for (int i = 0; i < mesh.Vertices.Length; i++)
        {
            // Vertices 0 to 3 follow one side and 4 to 7 the other, as Triangles expects: 6 gives
            // side 1, stop 2.
            var (side, stop) = Math.DivRem(i, stops.Length);
            // Only the horizontal case flips the side, which keeps the triangles winding the same
            // way in both.
            var share = type == TYPE.HORIZONTAL ? new Vec2(stops[stop], 1 - side) : new Vec2(side, stops[stop]);
            (mesh.Vertices[i], mesh.Uv[i], mesh.Colors[i]) =
                (share - Vec2.Half, textureRect.At(share), stop < 2 ? activeColor : inactiveColor);
        }
    }
}
