namespace Kelbrin.Engine;

/// <summary>All that the engine needs of the machine: the desktop gives the real thing, the harness a scripted one.</summary>
public interface IPlatform
{
    /// <summary>The folder of the player's saves, options and log.</summary>
    string DataFolder { get; }

    ISettingsStore SettingsStore { get; }
    ISpeakers Speakers { get; }
    DateTime UtcNow { get; }
    bool IsNetworkReachable { get; }
    string Clipboard { get; set; }

    /// <summary>The bytes of the options file, or none when there is no such file.</summary>
    byte[]? ReadOptions();

    /// <summary>Readies the pixels of the art under these paths, off the main thread, for a scene that is loading.</summary>
    Task PrepareArt(IReadOnlyList<string> paths);

    /// <summary>Reads the files under these paths, without their pixels, off the main thread.</summary>
    Task ReadArt(IReadOnlyList<string> paths);

    /// <summary>
    /// Like <see cref="PrepareArt"/>, but at leisure and for good: for slow pictures that the player keeps coming back to.
    /// Once they are painted, the files read so far are let go (<see cref="Art.ForgetFiles"/>).
    /// </summary>
    void StockArt(IReadOnlyList<string> paths);

    /// <summary>Called from any thread.</summary>
    void Write(LogLevel level, string line);

    void Open(Uri address);
    void Quit();
}
