namespace Kelbrin.Engine;

/// <summary>A value over the length of a clip, from share 0 to share 1.</summary>
internal abstract class Curve
{
    public abstract float At(float share, bool loops);
}
