namespace Kelbrin;

/// <summary>A carrot bed.</summary>
public sealed class Fertilizer : Component
{
    /// <summary>The carrots left in all beds.</summary>
    public static int GetCount() => 0;
}
