/*
 * Reads the mesh's index triples afresh at every draw and adds them as world-space vertices, which
 * the list's view then takes to the screen.
 */
namespace Kelbrin.Engine;

/// <summary>Shows a mesh with a material.</summary>
public sealed class MeshRenderer : Renderer
{
    public Mesh? Mesh { get; set; }
    public Material Material { get; set; } = new();

    public override void Draw(DrawList list)
    {
        if (Mesh is not { Triangles: var corners } mesh)
            return;
        var picture = Material.Texture ?? Picture.White;
        // Indices left over after the last full triple are skipped: 7 give two triangles.
        for (int i = 0; i + 2 < corners.Length; i += 3)
            list.AddTriangle(
                picture, Corner(mesh, corners[i]), Corner(mesh, corners[i + 1]), Corner(mesh, corners[i + 2]), Material.Blend);
    }

    /// <summary>
    /// A vertex past the end of Uv takes (0, 0) before scale and offset.
    /// </summary>
    private Vertex Corner(Mesh mesh, int index) => new(
        Object.LocalToWorld(mesh.Vertices[index]),
        (index < mesh.Uv.Length ? mesh.Uv[index] : Vec2.Zero) * Material.TextureScale + Material.TextureOffset,
        (mesh.Colors?[index] ?? Color.White) * Material.Color * Color);
}
