/*
 * Takes the quad's size from textureRect, so that showing half the texture's width also halves the
 * quad's, and places it around offset.
 */
namespace Kelbrin;

/// <summary>A quad as large as the part of its texture that it shows.</summary>
public sealed class SimpleSprite : GeneratedMesh<(Rect, Vec2)>
{
    public Rect textureRect { get; set; } = Rect.Unit;
    public Vec2 offset { get; set; }

    protected override (Rect, Vec2) ReadInputs() => (textureRect, offset);

    protected override Mesh NewMesh() => new() { Vertices = new Vec2[4], Uv = new Vec2[4], Triangles = [2, 0, 1, 1, 3, 2] };

    protected override void UpdateMesh(Mesh mesh)
    {
        for (int i = 0; i < mesh.Vertices.Length; i++)
        {
            // Gives top left, top right, bottom left, bottom right, the order that Triangles
            // counts on: 2 becomes (0, 0).
            var share = new Vec2(i % 2, 1 - i / 2);
            (mesh.Vertices[i], mesh.Uv[i]) = (Rect.Around(offset, textureRect.Size).At(share), textureRect.At(share));
        }
    }
}
