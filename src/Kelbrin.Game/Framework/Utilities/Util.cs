namespace Master;

/// <summary>The framework's small helpers.</summary>
public static partial class Util
{
    /// <summary>The framework logs only while this is on. The bridge's test switches set it at start.</summary>
    public static bool IsLog { get; set; } = true;
}
