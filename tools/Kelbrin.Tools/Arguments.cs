using System.Globalization;

namespace Kelbrin.Tools;

/// <summary>Reads the numbers of a command line.</summary>
internal static class Arguments
{
    /// <summary>"3" or "3..7".</summary>
    public static int[] Range(string text) => Array.ConvertAll(text.Split(".."), Number) switch
    {
        [int only] => [only],
        [int first, int last] when first <= last => [.. Enumerable.Range(first, last - first + 1)],
        _ => throw new UsageException(),
    };

    /// <summary>A save file that a player sent in.</summary>
    public static string Save(string path) =>
        File.Exists(path) ? Path.GetFullPath(path) : throw new UsageException($"There is no save at {path}.");

    public static int Number(string word) =>
        int.TryParse(word, NumberStyles.None, CultureInfo.InvariantCulture, out int number) ? number : throw new UsageException();
}
