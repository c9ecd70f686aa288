namespace Kelbrin;

/// <summary>
/// A boss's arrival, which is only to be seen: his rules run from his first frame, and once he has arrived he is shown in the
/// clip that they have reached, as far into it as they are.
/// </summary>
public sealed class Entrance
{
    private readonly ClipPlayer _clips;
    private readonly ClipState _arrival;

    /// <summary>The clip of his rules that waits behind the arrival.</summary>
    private ClipState? _behind;

    /// <summary>Where that clip and the arrival stood when his rules started it.</summary>
    private float _behindFrom, _arrivalFrom;

    private Entrance(ClipPlayer clips) => (_clips, _arrival) = (clips, clips.Play("enter"));

    /// <summary>Starts the arrival; none for a figure that has none.</summary>
    public static Entrance? Of(Puppet? puppet) => puppet?.Clips.Find("enter") is null ? null : new(puppet.Clips);

    /// <summary>His rules have just started a clip on the figure: it waits behind the arrival, on its own clock.</summary>
    public void Cover()
    {
        if (_clips.Current is not { } started || started == _arrival)
            return;
        (_behind, _behindFrom, _arrivalFrom) = (started, started.Time, _arrival.Time);
        _clips.Play(_arrival.Name).Time = _arrivalFrom;
    }

    /// <summary>False once he has arrived and his rules' clip is shown; to be asked every frame until then.</summary>
    public bool Goes()
    {
        if (_arrival.Time < _arrival.Length)
            return true;
        if (_behind is { } clip)
            _clips.Play(clip.Name).Time = _behindFrom + (_arrival.Time - _arrivalFrom) / _arrival.Speed * clip.Speed;
        return false;
    }
}
