namespace Kelbrin.Engine;

/// <summary>
/// The files under <c>content/</c>, by paths with forward slashes such as "levels/000.txt". Safe on any thread.
/// </summary>
public static class Content
{
    private const string FolderName = "content";

    /// <summary>Beside a published game, or further up in a working copy.</summary>
    public static string Root { get; } = Locate();

    /// <summary>Texts that stand in for files, for tools and tests that bring their own.</summary>
    public static Dictionary<string, string> Overlay { get; } = [];

    public static bool Exists(string path) => Overlay.ContainsKey(path) || File.Exists(FullPath(path));

    public static string ReadText(string path) =>
        Overlay.GetValueOrDefault(path)
        ?? (Exists(path) ? File.ReadAllText(FullPath(path)) : throw new ContentException(path, 0, "there is no such file"));

    /// <summary>The names, in order, of the files of one kind in and below a folder, without the folder and the ending.</summary>
    public static IEnumerable<string> List(string folder, string ending) =>
        Directory.EnumerateFiles(FullPath(folder), "*" + ending, SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(FullPath(folder), file).Replace('\\', '/')[..^ending.Length])
            .Order(StringComparer.Ordinal);

    public static string FullPath(string path) => Path.Combine(Root, path);

    private static string Locate()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            if (Directory.Exists(Path.Combine(folder.FullName, FolderName, "art")))
                return Path.Combine(folder.FullName, FolderName);
        }
        return Path.Combine(AppContext.BaseDirectory, FolderName);
    }
}
