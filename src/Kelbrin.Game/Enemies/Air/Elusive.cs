namespace Kelbrin;

/// <summary>The swift: nearly as quick as the owl, and twice as tough.</summary>
public sealed class Elusive : BirdEnemy
{
    protected override (float, float, float) Kind => (6, 1.2f, 0.5f);
}
