namespace Kelbrin;

/// <summary>The owl: quick and frail.</summary>
public sealed class Intelligent : BirdEnemy
{
    protected override (float, float, float) Kind => (3, 1.4f, 1);
}
