namespace Kelbrin.Engine;

/// <summary>Where the settings rest between runs. Values are of type int, float or string.</summary>
public interface ISettingsStore
{
    IReadOnlyDictionary<string, object> Read();

    /// <summary>
    /// Takes a whole state that will not change any more; must not hold the frame up. Gives the state's place in the order of
    /// writes, to ask <see cref="HasWritten"/> about.
    /// </summary>
    long Write(IReadOnlyDictionary<string, object> state);

    /// <summary>
    /// Whether a kill from now on keeps the state of that place or a later one: it or a later one rests on disk, or the store
    /// writes nothing in this run and began it from no file, so that the next start begins from nothing older either. Read from
    /// any thread.
    /// </summary>
    bool HasWritten(long place);

    void KeepAside(IReadOnlyDictionary<string, object> state);

    /// <summary>Whether the state is being lost: the last save failed, or the store may not write at all. Read from any thread.</summary>
    bool CannotSave { get; }
}
