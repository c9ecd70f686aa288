namespace Kelbrin;

/// <summary>Gives each clip of its object's puppet a speed and a starting point of its own, so that copies drift apart.</summary>
public sealed class AnimationRandom : Component
{
    public float minSpeed { get; init; } = 0.5f;
    public float maxSpeed { get; init; } = 2;
    public float phaseOffset { get; init; }
    public float minPhaseOffset { get; init; } = -0.5f;
    public float maxPhaseOffset { get; init; } = 0.5f;

    protected override void OnCreated()
    {
        foreach (var state in Object.Get<Puppet>()?.Clips.States ?? [])
        {
            state.Speed = Rng.Decoration.Range(minSpeed, maxSpeed);
            state.Time = Maths.Repeat(phaseOffset + Rng.Decoration.Range(minPhaseOffset, maxPhaseOffset), 1) * state.Length;
        }
    }
}
