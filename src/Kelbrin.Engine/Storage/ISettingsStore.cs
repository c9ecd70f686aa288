namespace Kelbrin.Engine;

/// <summary>Where the settings rest between runs. Values are of type int, float or string.</summary>
public interface ISettingsStore
{
    IReadOnlyDictionary<string, object> Read();

    /// <summary>Takes a whole state that will not change any more; must not hold the frame up.</summary>
    void Write(IReadOnlyDictionary<string, object> state);

    void KeepAside(IReadOnlyDictionary<string, object> state);

    /// <summary>Whether the state is being lost: the last save failed, or the store may not write at all. Read from any thread.</summary>
    bool CannotSave { get; }
}
