namespace Kelbrin;

/// <summary>Sways the top edge of its object's unit quad sideways, like grass in the wind.</summary>
public sealed class Skew : Oscillator
{
    private const int TopRight = 2, TopLeft = 3;

    protected override void Step()
    {
        if (Object.Get<MeshRenderer>()?.Mesh is not { } mesh)
            return;
        float lean = amplitude * MathF.Sin(Radians);
        (mesh.Vertices[TopRight].x, mesh.Vertices[TopLeft].x) = (lean + 0.5f, lean - 0.5f);
    }
}
