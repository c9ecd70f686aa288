/*
 * Shakes the camera for a short time on request and passes its Rendered event on to
 * onPostRenderCallback. The static Shake reaches the current instance through _this and does
 * nothing while there is none.
 */
namespace Kelbrin;

/// <summary>Shakes the battle's camera, and lets the plants draw their aim over what it shows.</summary>
public sealed class CameraDebug : Component
{
    private const float shakeAmplitude = 0.1f;

    public static Action<DrawList>? onPostRenderCallback;

    private static CameraDebug? _this;

    private float _shakeTime;

    /// <summary>
    /// Replaces the time left and does not add to it.
    /// </summary>
    public static void Shake(float time = 0.5f) => _this?._shakeTime = time;

    protected override void OnCreated()
    {
        _this = this;
        Object.Get<Camera>()?.Rendered += list => onPostRenderCallback?.Invoke(list);
    }

    protected override void Step()
    {
        _shakeTime = MathF.Max(0, _shakeTime - Time.Delta);
        // The swing shrinks with the time left: at 0.5 seconds it stays within 0.05, and at zero y
        // is exactly 0.
        Position = Position with { y = shakeAmplitude * MathF.Sin(100 * _shakeTime) * _shakeTime };
    }

    protected override void OnRemoved() => _this = null;
}
