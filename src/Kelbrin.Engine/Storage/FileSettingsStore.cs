namespace Kelbrin.Engine;

/// <summary>
/// Keeps the settings in a folder. A thread of its own writes the newest state to a temporary file, flushes it and renames it
/// over the save, so a kill at any moment leaves a whole save; the one before stays as the last good copy.
/// </summary>
public sealed class FileSettingsStore : ISettingsStore, IDisposable
{
    public const string FileName = "settings.json";
    public const string BackupName = "settings.previous.json";

    private static readonly TimeSpan RetryPause = TimeSpan.FromSeconds(2);

    private readonly string _folder;
    private readonly Action<string> _warn;
    private readonly SemaphoreSlim _wake = new(0);
    private readonly Thread _writer;
    private Handed? _newest;
    private long _handed, _written;
    private volatile bool _closing, _failing, _handsOff, _readFromDisk;

    public FileSettingsStore(string folder, Action<string> warn)
    {
        (_folder, _warn) = (folder, warn);
        _writer = new Thread(WriteUntilClosed) { Name = "Settings", IsBackground = true };
        _writer.Start();
    }

    public bool CannotSave => _failing || _handsOff;

    // Tests stand in for the refusals of the disk, which permission bits do not bring about for every user.
    internal Func<string, byte[]> ReadFile { get; init; } = File.ReadAllBytes;
    internal Action<string, string> MoveFile { get; init; } = (from, to) => File.Move(from, to);

    /// <summary>Between the steps of a save, where a kill could stop it; tests look at the folder there.</summary>
    internal Action Stepped { get; init; } = () => { };

    public IReadOnlyDictionary<string, object> Read()
    {
        var state = ReadOrSetAside(FileName, out bool unreadable) ?? (unreadable ? null : ReadOrSetAside(BackupName, out _));
        _readFromDisk = state is not null;
        return state ?? [];
    }

    public long Write(IReadOnlyDictionary<string, object> state)
    {
        long place = Interlocked.Increment(ref _handed);
        Volatile.Write(ref _newest, new Handed(state, place));
        _wake.Release();
        return place;
    }

    // A store that keeps its hands off writes nothing of this run, so a kill brings none of this run's states back; but when it
    // began the run from a file, every start after it begins from that file again, and a change that the file holds unmarked
    // as sent would be sent again at each.
    public bool HasWritten(long place) => (_handsOff && !_readFromDisk) || Interlocked.Read(ref _written) >= place;

    public void KeepAside(IReadOnlyDictionary<string, object> state) =>
        Attempt("The rejected save cannot be kept aside", () => WriteWhole(AsideName("rejected"), state));

    /// <summary>Waits for the last write.</summary>
    public void Dispose()
    {
        _closing = true;
        _wake.Release();
        _writer.Join();
    }

    private string PathOf(string name) => Path.Combine(_folder, name);

    private string AsideName(string why) =>
        Enumerable.Range(1, int.MaxValue).Select(number => $"settings.{why}-{number}.json")
            .First(name => !File.Exists(PathOf(name)));

    /// <summary>
    /// A file that is there but may not be read is no damaged one: it is left as it is, and nothing is written over it in this
    /// run, nor over the copy beside it. So is a damaged file that cannot be moved out of the way.
    /// </summary>
    private Dictionary<string, object>? ReadOrSetAside(string name, out bool unreadable)
    {
        byte[]? file = null;
        unreadable = false;
        if (!File.Exists(PathOf(name)))
            return null;
        if (!Attempt($"{name} cannot be read, so this run starts afresh and saves nothing", () => file = ReadFile(PathOf(name))))
        {
            _handsOff = unreadable = true;
            return null;
        }
        if (SettingsFormat.Read(file!, _warn) is { } state)
            return state;
        string aside = AsideName("damaged");
        if (Attempt($"{name} is damaged and cannot be set aside, so this run saves nothing",
            () => MoveFile(PathOf(name), PathOf(aside))))
            _warn($"{name} is damaged and is set aside as {aside}.");
        else
            _handsOff = true;
        return null;
    }

    private void WriteUntilClosed()
    {
        Handed? written = null;
        for (bool last = false, failed = false; !last;)
        {
            _wake.Wait(failed ? RetryPause : Timeout.InfiniteTimeSpan);
            last = _closing;
            if (_handsOff || Volatile.Read(ref _newest) is not { } handed || handed == written)
                continue;
            failed = !Attempt(failed ? null : "The game cannot be saved and will keep trying", () => Save(handed.State));
            (_failing, written) = (failed, failed ? written : handed);
            if (!failed)
                Interlocked.Exchange(ref _written, handed.Place);
        }
    }

    private void Save(IReadOnlyDictionary<string, object> state)
    {
        const string temporary = "settings.tmp", copy = "settings.previous.tmp";
        WriteWhole(temporary, state);
        Stepped();
        // A save stands in place at every instant, so that a kill at any moment leaves the newest one that was whole: the last
        // good copy is made beside it first, and the new save then takes its place in one rename.
        if (File.Exists(PathOf(FileName)))
        {
            CopyWhole(FileName, copy);
            Stepped();
            File.Move(PathOf(copy), PathOf(BackupName), overwrite: true);
            Stepped();
        }
        File.Move(PathOf(temporary), PathOf(FileName), overwrite: true);
        FolderSync.Sync(_folder);
    }

    private void CopyWhole(string from, string to)
    {
        byte[] file = File.ReadAllBytes(PathOf(from));
        using var copy = PrivateFile.Create(PathOf(to));
        copy.Write(file);
        copy.Flush(flushToDisk: true);
    }

    private void WriteWhole(string name, IReadOnlyDictionary<string, object> state)
    {
        // The save holds the account id, which is all that the wallet asks for.
        using var file = PrivateFile.Create(PathOf(name));
        SettingsFormat.Write(file, state);
        file.Flush(flushToDisk: true);
    }

    private bool Attempt(string? complaint, Action work)
    {
        try
        {
            work();
            return true;
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            if (complaint is not null)
                _warn($"{complaint}: {fault.Message}");
            return false;
        }
    }

    /// <summary>A state and its place in the order of writes.</summary>
    private sealed record Handed(IReadOnlyDictionary<string, object> State, long Place);
}
