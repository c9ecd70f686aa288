namespace Kelbrin.Harness;

/// <summary>How well a <see cref="Player"/> plays.</summary>
/// <param name="Reaction">Seconds from seeing a thing to acting on it, and from one action to the next.</param>
/// <param name="AimError">The standard deviation of the pointer from where it is meant to be, in cell radii.</param>
/// <param name="Oversight">The share of the chances to tap something that go unnoticed.</param>
public sealed record Skill(string Name, float Reaction, float AimError, float Oversight)
{
    public static Skill Good { get; } = new("good", Reaction: 0.25f, AimError: 0.12f, Oversight: 0);
    public static Skill Casual { get; } = new("casual", Reaction: 0.6f, AimError: 0.36f, Oversight: 0.3f);

    /// <summary>Only closes the hints.</summary>
    public static Skill Idle { get; } = new("idle", Reaction: float.PositiveInfinity, AimError: 0, Oversight: 1);

    public static Skill? Named(string name) => Array.Find([Good, Casual, Idle], skill => skill.Name == name);
}
