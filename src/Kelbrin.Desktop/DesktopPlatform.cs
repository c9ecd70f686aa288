/*
 * Carries out the engine's requests by handing them to the window, the log, the settings store,
 * SDL or .NET. The log and the store are made and disposed here, while the window belongs to the
 * caller and must outlive this object's use. Failures to read the options or to open an address
 * become warnings in the log instead of exceptions.
 */
using System.Net.NetworkInformation;

namespace Kelbrin.Desktop;

/// <summary>The engine's machine on Windows, macOS and Linux.</summary>
internal sealed class DesktopPlatform : IPlatform, IDisposable
{
    private readonly GameWindow _window;
    private readonly LogFile _log;
    private readonly FileSettingsStore _store;

    public DesktopPlatform(string dataFolder, GameWindow window)
    {
        (DataFolder, _window) = (dataFolder, window);
        _log = new LogFile(dataFolder);
        // Needs the log made first, since the callback writes to it.
        _store = new FileSettingsStore(dataFolder, WarnOfSave);
    }

    public string DataFolder { get; }
    public ISettingsStore SettingsStore => _store;
    public ISpeakers Speakers => _window.Loudspeaker.Mixer;
    public DateTime UtcNow => DateTime.UtcNow;
    public bool IsNetworkReachable => NetworkInterface.GetIsNetworkAvailable();
    public string Clipboard { get => Sdl.Clipboard; set => Sdl.Clipboard = value; }

    public byte[]? ReadOptions()
    {
        string path = Path.Combine(DataFolder, Options.FileName);
        try
        {
            // A missing file gives null without a word; one that exists but fails to read, or
            // vanishes after the check, gives null with a warning.
            return File.Exists(path) ? File.ReadAllBytes(path) : null;
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            Write(LogLevel.Warning, $"{Options.FileName} cannot be read, so the defaults hold: {fault.Message}");
            return null;
        }
    }

    public Task PrepareArt(IReadOnlyList<string> paths) => _window.Painter.Atlas.PrepareAsync(paths);
    public Task ReadArt(IReadOnlyList<string> paths) => Task.Run(() => Art.PiecesUnder(paths));
    public void StockArt(IReadOnlyList<string> paths) => _window.Painter.Atlas.Stock(paths);
    public void Write(LogLevel level, string line) => _log.Write(level, line);
    public void Quit() => _window.Close();

    public void Open(Uri address)
    {
        if (Sdl.SDL_OpenURL(address.AbsoluteUri) != 0)
            Write(LogLevel.Warning, $"No program could open {address}.");
    }

    // The log may lie in the very folder that takes no saves.
    private void WarnOfSave(string line)
    {
        Write(LogLevel.Warning, line);
        Console.Error.WriteLine($"{LogLevel.Warning}: {line}");
    }

    public void Dispose()
    {
        // The store goes first, so that a warning raised while it closes can still be logged.
        _store.Dispose();
        _log.Dispose();
    }
}
