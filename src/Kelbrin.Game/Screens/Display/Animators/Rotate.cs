namespace Kelbrin;

/// <summary>Turns a spinner clockwise in twelve jumps. All spinners share one clock.</summary>
public sealed class Rotate : Component
{
    private const int Steps = 12;

    private static float _time;
    private static int _step;

    /// <summary>Jumps a second.</summary>
    public float speed { get; set; } = 1;

    protected override void Step()
    {
        _time += Time.Delta * speed;
        if (_time < 1)
            return;
        _time--;
        _step = (_step + Steps - 1) % Steps;
        Object.Rotation = _step * 360f / Steps;
    }
}
