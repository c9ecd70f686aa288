namespace Quadrel;

/// <summary>The shape of a projectile or of an explosion's reach.</summary>
public readonly struct Circle(Vec2 center, float radius)
{
    public Vec2 center { get; } = center;
    public float radius { get; } = radius;
    public float sqrRadius { get; } = radius * radius;
}
