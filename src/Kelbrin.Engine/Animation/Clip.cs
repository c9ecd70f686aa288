namespace Kelbrin.Engine;

/// <summary>A named movement of one kind of puppet.</summary>
public sealed record Clip(string Name, float Length, Clip.Modes Mode)
{
    public enum Modes
    {
        Once,
        Loop,

        /// <summary>Runs for ever on its own clock, on top of whatever plays.</summary>
        Always,
    }

    /// <summary>Each curve with the place in the pose that it drives.</summary>
    internal (int Slot, Curve Curve)[] Tracks { get; init; } = [];

    /// <summary>Each event with the share of the clip at which it comes.</summary>
    public IReadOnlyList<(float At, string Name)> Events { get; init; } = [];

    internal float ShareAt(float time) => Mode == Modes.Once ? Maths.Clamp01(time / Length) : Maths.Repeat(time / Length, 1);
}
