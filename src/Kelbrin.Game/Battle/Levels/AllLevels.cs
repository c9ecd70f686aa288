namespace Kelbrin;

/// <summary>Where each level's text lies within the content.</summary>
public sealed class AllLevels
{
    public readonly string introLevel = FileOf(GameLogic.IntroLevel);
    public readonly string[] location1 = FilesOf(0), location2 = FilesOf(1), location3 = FilesOf(2), location4 = FilesOf(3);

    /// <summary>The texts of a location in level order; none for a location that does not exist.</summary>
    public string[]? this[int index] => index switch
    {
        0 => location1,
        1 => location2,
        2 => location3,
        3 => location4,
        _ => null,
    };

    /// <summary>The text of a level, by its number across all locations.</summary>
    public static string FileOf(int level) => level < 0 ? "levels/intro.txt" : $"levels/{level:000}.txt";

    private static string[] FilesOf(int location) =>
        [.. Enumerable.Range(location * GameLogic.LevelsPerLocation, GameLogic.LevelsPerLocation).Select(FileOf)];
}
