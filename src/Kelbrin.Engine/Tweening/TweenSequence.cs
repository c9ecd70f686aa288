namespace Kelbrin.Engine;

/// <summary>Tweens, pauses and calls, one after another.</summary>
public sealed class TweenSequence() : Tween(0)
{
    private readonly List<(float Start, Tween Step)> _steps = [];

    /// <summary>Takes the tween over with its delay and loops as they are now.</summary>
    public void Append(Tween step)
    {
        step.IsManual = true;
        _steps.Add((Duration, step));
        Duration += step.Length;
    }

    public void AppendInterval(float seconds) => Duration += seconds;

    public void AppendCallback(Action? callback) => Append(Tweens.After(0, callback));

    protected override void OnReplay() => _steps.ForEach(entry => entry.Step.Rewind());

    protected override void Show(float time)
    {
        // A step may kill the sequence, as when it disposes of the thing that is animated.
        for (int i = 0; i < _steps.Count && IsActive; i++)
            _steps[i].Step.GoTo(time >= Duration ? _steps[i].Step.Length : time - _steps[i].Start);
    }
}
