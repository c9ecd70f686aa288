using System.Collections.Concurrent;

namespace Kelbrin.Tests;

/// <summary>
/// The real save in a folder, whose writer can be held behind the game, and which a kill stops dead: what it holds back then
/// never reaches the disk.
/// </summary>
internal sealed class KillableSave(string folder) : ISettingsStore
{
    private readonly FileSettingsStore _disk = new(folder, _ => { });

    // Each state that went on to the disk, under its place there.
    private readonly ConcurrentDictionary<long, long> _passed = new();
    private long _handed;
    private volatile bool _behind;

    public bool CannotSave => _disk.CannotSave;

    public IReadOnlyDictionary<string, object> Read() => _disk.Read();

    public long Write(IReadOnlyDictionary<string, object> state)
    {
        long place = Interlocked.Increment(ref _handed);
        if (!_behind)
            _passed[place] = _disk.Write(state);
        return place;
    }

    public bool HasWritten(long place) =>
        place == 0 || _passed.Any(passed => passed.Key >= place && _disk.HasWritten(passed.Value));

    public void KeepAside(IReadOnlyDictionary<string, object> state) => _disk.KeepAside(state);

    /// <summary>From now on the writer falls behind: nothing that the game saves reaches the disk.</summary>
    public void HoldBack() => _behind = true;

    /// <summary>What was held back is lost; what the writer had already been given lands, as a moment later it would.</summary>
    public void Kill()
    {
        _behind = true;
        _disk.Dispose();
    }
}
