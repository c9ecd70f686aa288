namespace Kelbrin;

/// <summary>Rolls a bank of fog in from the right at the start of a foggy level.</summary>
public sealed class FogAnim : Component
{
    private const float SlideSeconds = 5;

    /// <summary>By the level's fog value, in screen widths from the middle: out of sight, thin, thick.</summary>
    private static readonly Vec3[] _position =
    [
        new(0.6893929f, 0.008822109f, 0.2f),
        new(0.3638577f, 0.008822109f, 0.2f),
        new(0.213f, 0, 0.2f),
    ];

    public required SceneObject child;

    private float _time;
    private int _value;

    public void Show(int value)
    {
        _value = Math.Clamp(value, 0, _position.Length - 1);
        _time = 1;
        child.LocalPosition = _position[0];
        Object.SetActive(_value > 0);
    }

    protected override void Step()
    {
        if (_time <= 0)
            return;
        _time = MathF.Max(_time - Time.Delta / SlideSeconds, 0);
        child.LocalPosition = Vec3.Lerp(_position[_value], _position[0], _time * _time);
    }
}
