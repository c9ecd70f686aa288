namespace Kelbrin.Engine;

public enum Blend
{
    Normal,

    /// <summary>Adds its light to what is behind it.</summary>
    Additive,
}
