namespace Kelbrin;

/// <summary>Drifts round a small circle above where it started.</summary>
public sealed class Sky : Oscillator
{
    private Vec3 _start;

    protected override void OnActivated() => _start = Position;

    protected override void Step() => Position = _start + new Vec3(MathF.Cos(Radians), MathF.Sin(Radians) + 1, 0) * amplitude;
}
