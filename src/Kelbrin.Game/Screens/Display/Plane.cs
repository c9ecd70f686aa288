namespace Kelbrin;

/// <summary>Gives its object's renderer one fixed quad.</summary>
public sealed class Plane : Component
{
    public Rect meshRect { get; init; }
    public Rect uvRect { get; init; }

    protected override void OnCreated() => Object.Get<MeshRenderer>()?.Mesh = Mesh.Quad(meshRect, uvRect);
}
