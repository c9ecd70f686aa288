namespace Kelbrin;

/// <summary>The rhythm of the rating prompt that counts levels; a <c>num</c> of -1 sets no limit.</summary>
public sealed class LevelGuideConfigData
{
    public int IntervalLevel { get; init; }
    public int num { get; init; }
    public int FirstLevelOpen { get; init; }
    public int JumpToClose { get; init; }
}
