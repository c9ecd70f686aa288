namespace Kelbrin.Engine;

/// <summary>A change over time. It runs on the game's clock from its creation, and is killed once it is complete.</summary>
public abstract class Tween
{
    /// <summary>Seconds by which a sum of frame times may fall short of a moment and still have reached it.</summary>
    private const double Slack = 1e-5;

    private bool _begun;
    private int _play;

    protected Tween(float duration)
    {
        Duration = duration;
        Tweens.Add(this);
    }

    /// <summary>The length of one play.</summary>
    public float Duration { get; protected set; }

    public float Delay { get; set; }

    /// <summary>0 and 1 play once, a negative count for ever.</summary>
    public int Loops { get; set; }

    public Ease Ease { get; set; }

    /// <summary>What it animates; only a label for its users.</summary>
    public object? Target { get; set; }

    /// <summary>The end value is an offset from the value at the start.</summary>
    public bool IsRelative { get; set; }

    /// <summary>Moves only through <see cref="GoTo"/>, and stays alive until it is killed.</summary>
    public bool IsManual { get; set; }

    public Action? OnComplete { get; set; }
    public Action? OnKill { get; set; }
    public bool IsActive { get; private set; } = true;
    public bool IsComplete { get; private set; }

    /// <summary>Seconds since the start, the delay and all plays included.</summary>
    public double Elapsed { get; private set; }

    internal float Length => Delay + Plays * Duration;

    private float Plays => Loops < 0 && Duration > 0 ? float.PositiveInfinity : Math.Max(1, Loops);

    /// <summary>Moves on to a later moment, running every hook on the way.</summary>
    public void GoTo(double elapsed)
    {
        if (!IsActive || IsComplete)
            return;
        Elapsed = elapsed;
        if (elapsed + Slack < Delay)
            return;
        if (!_begun)
            Begin();
        _begun = true;

        bool over = elapsed + Slack >= Length;
        double played = Math.Max(0, elapsed - Delay);
        FinishPlaysBefore(over ? (int)Plays - 1 : (int)(played / Duration));
        if (IsActive)
            Show(over ? Duration : (float)(played - (double)_play * Duration));
        IsComplete = over && IsActive;
        if (IsComplete)
            OnComplete?.Invoke();
    }

    /// <summary>Ends it where it is, without completing it.</summary>
    public void Kill()
    {
        if (!IsActive)
            return;
        IsActive = false;
        OnKill?.Invoke();
    }

    /// <summary>Readies a step of a looping sequence for another round, from the start value that it first read.</summary>
    internal void Rewind()
    {
        (Elapsed, _play, IsComplete) = (0, 0, false);
        OnReplay();
    }

    /// <summary>Once, when the delay is over: the time to read the start value.</summary>
    protected virtual void Begin() { }

    protected virtual void OnReplay() { }

    /// <summary>Writes the state of so many seconds into a play.</summary>
    protected abstract void Show(float time);

    /// <summary>The eased share of the way; exactly 1 at the end.</summary>
    protected float Progress(float time) => time >= Duration ? 1 : Easing.Functions[(int)Ease](time / Duration);

    private void FinishPlaysBefore(int play)
    {
        for (; _play < play && IsActive; _play++)
        {
            Show(Duration);
            OnReplay();
        }
    }
}
