namespace Kelbrin.Tests;

/// <summary>
/// A save in memory that a kill stops after so many writes of an action: what the game hands it after those never lands,
/// as when the game dies between two writes. The next start reads what landed.
/// </summary>
internal sealed class TornSave : ISettingsStore
{
    private IReadOnlyDictionary<string, object> _landed = new Dictionary<string, object>();
    private long _handed, _landedPlace;
    private int? _letThrough;
    private int _made;

    public bool CannotSave => false;

    public IReadOnlyDictionary<string, object> Read() => _landed;

    public long Write(IReadOnlyDictionary<string, object> state)
    {
        long place = ++_handed;
        if (_letThrough is not { } writes || _made++ < writes)
            (_landed, _landedPlace) = (state, place);
        return place;
    }

    public bool HasWritten(long place) => place <= _landedPlace;

    public void KeepAside(IReadOnlyDictionary<string, object> state) { }

    /// <summary>From now on only so many writes land.</summary>
    public void LetThrough(int writes) => (_letThrough, _made) = (writes, 0);

    /// <summary>The game dies: nothing more lands. Gives how many writes were made since <see cref="LetThrough"/>.</summary>
    public int Kill()
    {
        int made = _made;
        LetThrough(0);
        return made;
    }

    /// <summary>A new start on what landed, whose writes all land.</summary>
    public TornSave Revived()
    {
        _letThrough = null;
        return this;
    }
}
