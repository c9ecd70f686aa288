namespace Kelbrin;

/// <summary>Slides its object in from the left each time that it appears.</summary>
public sealed class PauseSlide : Component
{
    private const float Seconds = 0.3f;

    /// <summary>World units a second.</summary>
    private const float Speed = 4.6f;

    private float _time;

    protected override void OnEnabled()
    {
        _time = Seconds;
        Step();
    }

    protected override void Step()
    {
        _time = MathF.Max(_time - Time.Delta, 0);
        Object.LocalPosition = new Vec3(-Speed * _time / Art.PixelSize, 0, 0);
    }
}
