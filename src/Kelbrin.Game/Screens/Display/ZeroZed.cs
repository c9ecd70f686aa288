namespace Kelbrin;

/// <summary>Keeps its object on the plane z = 0, so that a sound's distance does not depend on the drawing order.</summary>
public sealed class ZeroZed : Component
{
    protected override void OnActivated() => Step();

    protected override void Step() => Position = Position.WithZ(0);
}
