namespace Kelbrin;

/// <summary>
/// Something said over the battle: it pops up with an overshoot, stays a while and shrinks away, paused or not.
/// </summary>
public abstract class PopUp : Component
{
    protected const float Depth = -8.1f, PopTime = 0.3f;

    protected float _time, _maxTime;

    protected override void OnCreated() => Object.LocalScale = Vec2.Zero;

    protected override void Step()
    {
        _time += Time.Delta;
        float edge = Math.Clamp(_time > _maxTime - PopTime ? _maxTime - _time : _time, 0, PopTime);
        Object.LocalScale = Vec2.One * (1 - MathF.Pow(edge * 1.3f / PopTime - 1, 2)) / 0.91f;
        if (_time > _maxTime)
            Destroy();
    }
}
