namespace Kelbrin.Engine;

/// <summary>The places of a part's values in a pose. Those before <see cref="ScaleX"/> add up, the others multiply.</summary>
internal static class Channel
{
    public const int X = 0, Y = 1, Rotation = 2, ScaleX = 3, ScaleY = 4, Scale = 5, Alpha = 6, Show = 7, Count = 8;

    /// <summary>As clip files write them.</summary>
    public static readonly string[] Names = ["x", "y", "rot", "sx", "sy", "scale", "alpha", "show"];

    public static bool Multiplies(int channel) => channel >= ScaleX;
}
