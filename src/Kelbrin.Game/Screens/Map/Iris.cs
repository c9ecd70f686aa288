namespace Kelbrin;

/// <summary>Darkness with a round hole in it.</summary>
public sealed class Iris : Graphic
{
    private const int Segments = 64;

    /// <summary>From 0, closed, to 1, wide enough to show the whole rectangle.</summary>
    public float Cutoff { get; set; }

    /// <summary>The hole's middle, in the widget's own space.</summary>
    public Vec2 Centre { get; set; }

    public override void Draw(DrawList list)
    {
        float outer = Layout.Size.Length, inner = Cutoff * (outer / 2 + Centre.Length);
        for (int i = 0; i < Segments; i++)
        {
            list.AddTriangle(Picture.White, At(i, inner), At(i, outer), At(i + 1, outer));
            list.AddTriangle(Picture.White, At(i, inner), At(i + 1, outer), At(i + 1, inner));
        }
    }

    private Vertex At(int segment, float radius) =>
        new(Object.LocalToWorld(Centre + Vec2.FromAngle(360f * segment / Segments) * radius), Vec2.Half, Color);
}
