namespace Kelbrin;

/// <summary>The rhythm of the rating prompt that counts seconds; a <c>num</c> of -1 sets no limit.</summary>
public sealed class GameDurationGuideConfigData
{
    public int IntervalDuration { get; init; }
    public int num { get; init; }
    public int JumpToClose { get; init; }
}
