namespace Kelbrin;

/// <summary>Keeps a widget turning or throbbing, whether the game's time runs or not.</summary>
public sealed class Sway : Component
{
    private const float ThrobSpeed = 6;

    /// <summary>Degrees a second, counter-clockwise.</summary>
    public float Spin { get; init; }

    /// <summary>The share by which it swells and shrinks.</summary>
    public float Throb { get; init; }

    protected override void Step()
    {
        Object.LocalRotation = (Object.LocalRotation + Spin * Time.UnscaledDelta) % 360;
        Object.LocalScale = Vec2.One * (1 + Throb * MathF.Sin(ThrobSpeed * Time.UnscaledNow));
    }
}
