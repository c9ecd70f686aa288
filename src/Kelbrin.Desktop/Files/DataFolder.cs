namespace Kelbrin.Desktop;

/// <summary>The folder of the saves, the options and the log.</summary>
public static class DataFolder
{
    public const string Variable = "KELBRIN_DATA";

    public static string Locate()
    {
        if (Environment.GetEnvironmentVariable(Variable) is { Length: > 0 } named)
            return Path.GetFullPath(named);
        string home = Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify);
        return Path.Combine(home, "Kelbrin");
    }

    /// <summary>False when another copy of the game has the folder. One that cannot be written is played on unclaimed.</summary>
    public static bool TryClaim(string folder, out IDisposable? claim)
    {
        string path = Path.Combine(folder, "running.lock");
        claim = null;
        try
        {
            Directory.CreateDirectory(folder);
            claim = new FileStream(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
            return true;
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            return fault is UnauthorizedAccessException || !File.Exists(path);
        }
    }
}
