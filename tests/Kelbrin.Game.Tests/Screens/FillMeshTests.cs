/*
 * Checks that the round and the straight fill mesh colour the right share of their surface. Both
 * get the same fill, a step lets them build their meshes, and ActiveArea measures the white part,
 * which is 1 at full fill. A fill of 1.7 must count as 1.
 */
namespace Kelbrin.Tests;

public sealed class FillMeshTests
{
    [Theory]
    [InlineData(0, 0)]
    [InlineData(0.25f, 0.25f)]
    [InlineData(0.625f, 0.625f)]
    [InlineData(1.7f, 1)]
    public void The_active_colour_covers_the_share_that_is_filled(float fill, float area)
    {
        using var game = new TestGame();
        var circle = new SceneObject("circle").Add(new CircleFillMesh());
        var bar = new SceneObject("bar").Add(new LinearFillMesh());
        circle.fill = bar.fill = fill;
        game.Step();
        Assert.Equal(area, ActiveArea(circle), 1e-4);
        Assert.Equal(area, ActiveArea(bar), 1e-4);
    }

    private static float ActiveArea(Component owner)
    {
        var mesh = Assert.IsType<Mesh>(owner.Object.Get<MeshRenderer>()?.Mesh);
        // Counts a triangle only if its three corners are white, adding half the cross product of
        // two edges. A quarter of a unit square, for example, is two triangles of 0.125.
        return mesh.Triangles.Chunk(3).Where(corners => corners.All(corner => mesh.Colors?[corner] == Color.White)).Sum(corners =>
        {
            Vec2 a = mesh.Vertices[corners[1]] - mesh.Vertices[corners[0]];
            Vec2 b = mesh.Vertices[corners[2]] - mesh.Vertices[corners[0]];
            return MathF.Abs(a.x * b.y - a.y * b.x) / 2;
        });
    }
}
