namespace Kelbrin;

/// <summary>The texts of the game's screens.</summary>
[ContentCache]
public static class LocalizedTexts
{
    /// <summary>By <see cref="TEXT_ID"/>.</summary>
    public static readonly LocalizedText[] values = TextTable.Load("game.txt").Rows(TEXT_ID.ALL);

    public static string GetValue(TEXT_ID id) => values[(int)id].Value;

    /// <summary>A text with its "#" filled in.</summary>
    public static string GetValue(TEXT_ID id, string filling) => GetValue(id).Replace("#", filling);
}
