namespace Kelbrin.Engine;

/// <summary>The moments at which the engine calls a component.</summary>
internal enum Hook
{
    Created,
    Enabled,
    Activated,
    Step,
    Animate,
    LateStep,
    Disabled,
    Removed,
    Paused,
    Resumed,
    Quit,
}
