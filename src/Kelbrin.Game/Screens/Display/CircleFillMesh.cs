/*
 * Draws the square as a fan of seven triangles round its centre, the active ones up to the sweep
 * point and the inactive ones after it. Centre and sweep point exist once for each colour, so that
 * the border between the colours stays sharp instead of blending.
 */
namespace Kelbrin;

/// <summary>A unit square whose part swept counter-clockwise from twelve o'clock takes the active colour.</summary>
public sealed class CircleFillMesh : GeneratedMesh<(float, Color, Color)>
{
    private const int InactiveCentre = 0, ActiveCentre = 1, Top = 2, ActiveSweep = 8, InactiveSweep = 9;

    public float fill { get; set; } = 0.75f;
    public Color activeColor { get; set; } = Color.White;
    public Color inactiveColor { get; set; } = Color.Clear;

    protected override (float, Color, Color) ReadInputs() => (fill = Maths.Clamp01(fill), activeColor, inactiveColor);

    protected override Mesh NewMesh() => new()
    {
        Vertices =
        [
            default, default,
            new(0, 0.5f), new(-0.5f, 0.5f), -Vec2.Half, new(0.5f, -0.5f), Vec2.Half, new(0, 0.5f),
            default, default,
        ],
        Uv = new Vec2[10],
        Triangles = new int[21],
    };

    protected override void UpdateMesh(Mesh mesh)
    {
        var way = Vec2.FromAngle(90 + 360 * fill);
        // The corners lie at fills of 1/8, 3/8, 5/8 and 7/8, so 0.75 gives ceil(2.5) = 3.
        int cornersPassed = (int)MathF.Ceiling((fill - 0.125f) * 4);
        // Dividing by twice the larger component carries the direction out to the square's edge.
        mesh.Vertices[ActiveSweep] = mesh.Vertices[InactiveSweep] = way / (2 * MathF.Max(MathF.Abs(way.x), MathF.Abs(way.y)));
        mesh.Colors ??= new Color[mesh.Vertices.Length];
        for (int i = 0; i < mesh.Vertices.Length; i++)
        {
            mesh.Uv[i] = mesh.Vertices[i] + Vec2.Half;
            mesh.Colors[i] = i == ActiveSweep || (i >= ActiveCentre && i <= Top + cornersPassed) ? activeColor : inactiveColor;
        }

        // Both sweep points are slotted in after the corners passed: with 3 passed, places 0 to 7
        // give vertices 2, 3, 4, 5, 8, 9, 6, 7.
        int OnRim(int place) => place <= cornersPassed ? Top + place
            : place <= cornersPassed + 2 ? ActiveSweep + place - cornersPassed - 1
            : place;
        for (int k = 0; k < 7; k++)
        {
            mesh.Triangles[3 * k] = k <= cornersPassed ? ActiveCentre : InactiveCentre;
            (mesh.Triangles[3 * k + 1], mesh.Triangles[3 * k + 2]) = (OnRim(k + 1), OnRim(k));
        }
    }
}
