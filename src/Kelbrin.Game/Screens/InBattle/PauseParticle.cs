namespace Kelbrin;

/// <summary>Marks the particles of the pause popup.</summary>
public sealed class PauseParticle : Component;
