namespace Kelbrin.Desktop;

/// <summary>Where the system keeps what programs can make again: here, the pictures painted for this screen.</summary>
public static class CacheFolder
{
    /// <summary>Enough for the whole game at a few window sizes.</summary>
    private const long MostArtBytes = 512L << 20;

    public static string Locate()
    {
        string home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile, Environment.SpecialFolderOption.DoNotVerify);
        if (OperatingSystem.IsWindows())
        {
            string local = Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify);
            return Path.Combine(local, "Kelbrin", "Cache");
        }
        if (OperatingSystem.IsMacOS())
            return Path.Combine(home, "Library", "Caches", "Kelbrin");
        string? named = Environment.GetEnvironmentVariable("XDG_CACHE_HOME");
        return Path.Combine(Path.IsPathRooted(named) ? named : Path.Combine(home, ".cache"), "Kelbrin");
    }

    /// <summary>The painted pictures' cache, trimmed in the background.</summary>
    public static RasterCache ArtIn(string folder)
    {
        var cache = new RasterCache(Path.Combine(folder, "art"), MostArtBytes);
        Task.Run(cache.Trim);
        return cache;
    }
}
