/*
 * Swings about the centre as a sine; phase 0.25 starts at the peak.
 */
namespace Kelbrin.Engine;

internal sealed class WaveCurve(float amplitude, float cycles, float phase, float centre) : Curve
{
    public override float At(float share, bool loops) => centre + amplitude * MathF.Sin((share * cycles + phase) * MathF.Tau);
}
