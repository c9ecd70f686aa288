namespace Kelbrin;

/// <summary>A small motion to and fro, which each object starts at a point of its own.</summary>
public abstract class Oscillator : Component
{
    private readonly float _phase = Rng.Decoration.Value * MathF.Tau;

    public float amplitude { get; init; } = 0.01f;

    /// <summary>Seconds for half a swing.</summary>
    public float period { get; init; } = 0.1f;

    protected float Radians => Time.Now * MathF.PI / period + _phase;
}
