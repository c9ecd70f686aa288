using System.Collections.Concurrent;

namespace Kelbrin.Harness;

/// <summary>A machine with no window, whose clock moves with the game's frames.</summary>
public sealed class HeadlessPlatform : IPlatform, IDisposable
{
    private const int LinesKept = 2000;

    private readonly Lazy<DirectoryInfo> _scratch = new(() => Directory.CreateTempSubdirectory("kelbrin-"));
    private (FileSettingsStore Store, DirectoryInfo Folder)? _copy;

    public ISettingsStore SettingsStore { get; init; } = new MemoryStore();
    public ISpeakers Speakers { get; init; } = new RecordingSpeakers();

    /// <summary>The text of the options file.</summary>
    public string? OptionsJson { get; init; }

    /// <summary>A data folder that outlives this run; without one, a scratch folder is made when first needed.</summary>
    public string? Folder { get; init; }

    public DateTime UtcNow { get; set; } = new(2030, 1, 15, 12, 0, 0, DateTimeKind.Utc);
    public bool IsNetworkReachable { get; set; } = true;
    public string Clipboard { get; set; } = "";
    public bool QuitRequested { get; private set; }
    public List<Uri> Opened { get; } = [];

    /// <summary>The latest lines of the log, of every level.</summary>
    public ConcurrentQueue<string> Lines { get; } = new();

    /// <summary>Error lines that nobody has dealt with yet.</summary>
    public ConcurrentQueue<string> Errors { get; } = new();

    /// <summary>The first warning lines: the game coping with something outside it.</summary>
    public ConcurrentQueue<string> Warnings { get; } = new();

    public string DataFolder => Folder ?? _scratch.Value.FullName;

    /// <summary>A machine that plays on a copy of a player's save, in a folder of its own: the file itself is never written.</summary>
    public static HeadlessPlatform WithCopyOf(string save)
    {
        var folder = Directory.CreateTempSubdirectory("kelbrin-");
        File.Copy(save, Path.Combine(folder.FullName, FileSettingsStore.FileName));
        HeadlessPlatform? platform = null;
        var store = new FileSettingsStore(folder.FullName, line => platform?.Write(LogLevel.Warning, line));
        return platform = new HeadlessPlatform { SettingsStore = store, Folder = folder.FullName, _copy = (store, folder) };
    }

    public byte[]? ReadOptions() => OptionsJson is null ? null : System.Text.Encoding.UTF8.GetBytes(OptionsJson);
    public Task PrepareArt(IReadOnlyList<string> paths) => Task.CompletedTask;
    public Task ReadArt(IReadOnlyList<string> paths) => Task.CompletedTask;
    public void StockArt(IReadOnlyList<string> paths) => Art.ForgetFiles();
    public void Open(Uri address) => Opened.Add(address);
    public void Quit() => QuitRequested = true;

    public void Write(LogLevel level, string line)
    {
        Lines.Enqueue(line);
        if (Lines.Count > LinesKept)
            Lines.TryDequeue(out _);
        if (level == LogLevel.Error)
            Errors.Enqueue(line);
        else if (level == LogLevel.Warning && Warnings.Count < LinesKept)
            Warnings.Enqueue(line);
    }

    public void Dispose()
    {
        if (_copy is ({ } store, { } folder))
        {
            store.Dispose();
            folder.Delete(recursive: true);
            _copy = null;
        }
        if (_scratch.IsValueCreated && Directory.Exists(_scratch.Value.FullName))
            _scratch.Value.Delete(recursive: true);
    }
}
