namespace Kelbrin.Engine;

/// <summary>Where lines lie in their rectangle, along either axis.</summary>
public enum Align
{
    Start,
    Middle,
    End,
}
