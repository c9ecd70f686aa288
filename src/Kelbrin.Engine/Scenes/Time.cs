namespace Kelbrin.Engine;

/// <summary>The game's clock, which moves in equal steps however fast frames are drawn.</summary>
public static class Time
{
    public const int StepsPerSecond = 60;
    public const float UnscaledDelta = 1f / StepsPerSecond;

    private static double _now;

    /// <summary>The speed of the game's time; 0 stops it.</summary>
    public static float Scale { get; set; } = 1;

    /// <summary>The game's seconds in this frame.</summary>
    public static float Delta => UnscaledDelta * Scale;

    public static float Now => (float)_now;
    public static float UnscaledNow => (float)((double)FrameCount / StepsPerSecond);
    public static int FrameCount { get; private set; }

    internal static void Advance()
    {
        FrameCount++;
        _now += Delta;
    }
}
