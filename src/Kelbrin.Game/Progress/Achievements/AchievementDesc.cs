namespace Kelbrin;

/// <summary>An achievement's texts. Each language has five lines: the title, two of the task and two of the praise.</summary>
[ContentCache]
public sealed class AchievementDesc(string[] description)
{
    /// <summary>By <see cref="Morv_ACHIEVEMENT"/>.</summary>
    public static readonly AchievementDesc[] list =
        [.. TextTable.Load("achievements.txt").Rows(Morv_ACHIEVEMENT.ALL).Select(text => new AchievementDesc(text.values))];

    /// <summary>By <see cref="Morv_LANGUAGE"/>.</summary>
    public string[] description { get; } = description;

    public string Title => Lines[0];
    public string[] Task => Lines[1..3];
    public string[] Praise => Lines[3..5];

    private string[] Lines => description[(int)Localization_Tovak.language].Split('\n');

    public static Picture Badge(Morv_ACHIEVEMENT achievement) =>
        Picture.Named($"progress/badges#{achievement}".ToLowerInvariant());
}
