namespace Kelbrin.Engine;

/// <summary>A mouse button in this frame.</summary>
public readonly record struct ButtonState(bool Held, bool Pressed, bool Released);
