namespace Kelbrin.Harness;

/// <summary>A save that lives in memory; hand it to a second game to play a restart.</summary>
public sealed class MemoryStore : ISettingsStore
{
    private long _written;

    public Dictionary<string, object> Values { get; private set; } = [];
    public List<IReadOnlyDictionary<string, object>> KeptAside { get; } = [];
    public bool CannotSave => false;

    public IReadOnlyDictionary<string, object> Read() => Values;

    public long Write(IReadOnlyDictionary<string, object> state)
    {
        Values = new(state);
        return ++_written;
    }

    // What a second game reads is in place the moment it is written.
    public bool HasWritten(long place) => true;

    public void KeepAside(IReadOnlyDictionary<string, object> state) => KeptAside.Add(state);
}
