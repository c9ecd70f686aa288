namespace Kelbrin;

/// <summary>Holds its object at one angle whatever its parents do. Only the turn about z shows in the plane.</summary>
public sealed class AlignRotate : Component
{
    public Vec3 target { get; set; } = new(0, 90, 0);

    protected override void LateStep() => Object.Rotation = target.z;
}
