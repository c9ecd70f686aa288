namespace Kelbrin;

/// <summary>Keeps a widget floating up and down about the middle of its parent.</summary>
public sealed class Bob : Component
{
    public float Pixels { get; init; } = 6;

    /// <summary>Radians a second.</summary>
    public float Speed { get; init; } = 4;

    protected override void Step() => Object.Layout.AnchoredPosition = new Vec2(0, Pixels * MathF.Sin(Speed * Time.UnscaledNow));
}
