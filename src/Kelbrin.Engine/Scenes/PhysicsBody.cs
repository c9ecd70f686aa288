namespace Kelbrin.Engine;

/// <summary>
/// A thing that is moved by asking rather than placed. Nothing collides here, so it always gets where it is sent.
/// </summary>
public sealed class PhysicsBody : Component
{
    public void MovePosition(Vec3 position) => Position = position;
}
