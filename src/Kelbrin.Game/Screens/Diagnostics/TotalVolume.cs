namespace Kelbrin;

/// <summary>Holds a volume for a scene, and does not apply it.</summary>
public sealed class TotalVolume : Component
{
    public float value;
}
