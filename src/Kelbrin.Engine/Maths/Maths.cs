namespace Kelbrin.Engine;

/// <summary>The small arithmetic that motion needs.</summary>
public static class Maths
{
    public const float DegToRad = MathF.PI / 180;
    public const float RadToDeg = 180 / MathF.PI;

    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    /// <summary>Not limited to the stretch between the two.</summary>
    public static float Lerp(float a, float b, float t) => a + (b - a) * t;

    /// <summary>How far the value is on the way from a to b, limited to 0..1.</summary>
    public static float InverseLerp(float a, float b, float value) => a == b ? 0 : Clamp01((value - a) / (b - a));

    public static float MoveTowards(float value, float target, float step) =>
        MathF.Abs(target - value) <= step ? target : value + MathF.CopySign(step, target - value);

    /// <summary>The value wrapped into [0, length).</summary>
    public static float Repeat(float value, float length) => value - MathF.Floor(value / length) * length;
}
