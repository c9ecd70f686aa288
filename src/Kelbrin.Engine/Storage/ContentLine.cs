using System.Globalization;

namespace Kelbrin.Engine;

/// <summary>The words of one line of a content file, which knows where it stands when something is wrong with it.</summary>
internal sealed record ContentLine(string Path, int Place, string[] Words)
{
    /// <summary>The lines that say something. A "#" that starts a word starts a comment.</summary>
    public static IEnumerable<ContentLine> ReadAll(string path) => Content.ReadText(path).Split('\n')
        .Select((text, index) => new ContentLine(path, index + 1,
            [.. text.Split([' ', '\t', '\r'], StringSplitOptions.RemoveEmptyEntries).TakeWhile(word => word[0] != '#')]))
        .Where(line => line.Words.Length > 0);

    public float Number(string word) =>
        float.TryParse(word, NumberStyles.Float, CultureInfo.InvariantCulture, out float number) && float.IsFinite(number)
            ? number
            : throw Fault($"\"{word}\" is no number");

    public ContentException Fault(string reason) => new(Path, Place, reason);
}
