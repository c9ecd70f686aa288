namespace Kelbrin;

/// <summary>Rolls its object slowly upward, and starts again from the bottom.</summary>
public sealed class CreditsMove : Component
{
    private const float Speed = 0.4f, Top = 11.8f;

    protected override void OnEnabled() => Object.LocalPosition = Vec3.Zero;

    protected override void Step()
    {
        Object.LocalPosition += Vec3.Up * Speed * Time.Delta;
        if (Object.LocalPosition.y > Top)
            OnEnabled();
    }
}
