/*
 * Steps an enumerator across frames, with a stack for the enumerators it yields in turn. Resume
 * checks whether the awaited thing is over and, if so, runs on to the next pause. An empty stack
 * means done, whether the steps ran out, failed or were stopped.
 */
using System.Collections;

namespace Kelbrin.Engine;

/// <summary>A procedure that runs across frames on the main thread.</summary>
public sealed class Routine : Yield
{
    private readonly Stack<IEnumerator> _calls = new();
    private object? _awaited;
    private int _earliestFrame;

    internal Routine(Component owner, IEnumerator steps, bool needsActiveOwner)
    {
        (Owner, NeedsActiveOwner) = (owner, needsActiveOwner);
        _calls.Push(steps);
    }

    public override bool IsDone => _calls.Count == 0;

    internal Component Owner { get; }
    internal bool NeedsActiveOwner { get; }

    public void Stop() => _calls.Clear();

    internal void Resume(bool endOfFrame)
    {
        if (Owner.IsRemoved)
            Stop();
        try
        {
            if (!IsDone && IsDue(endOfFrame))
                RunToNextPause();
        }
        catch (Exception exception)
        {
            Stop();
            Log.Error(exception);
        }
    }

    /// <summary>
    /// Frame 0 marks a routine not yet begun, which is due at once. EndOfFrame is tested before the
    /// frame number, so it can resume within the same frame; other waits last until the next frame
    /// at least.
    /// </summary>
    private bool IsDue(bool endOfFrame) => _earliestFrame == 0 || _awaited switch
    {
        _ when _awaited == EndOfFrame => endOfFrame,
        _ when endOfFrame || _earliestFrame > Time.FrameCount => false,
        Yield wait => wait.IsDone,
        Task task => task.IsCompleted,
        _ => true,
    };

    private void RunToNextPause()
    {
        _earliestFrame = Time.FrameCount + 1;
        while (_calls.TryPeek(out var steps))
        {
            if (!steps.MoveNext())
            {
                // The step may have called Stop and emptied the stack, hence TryPop. Otherwise the
                // caller beneath goes on in this same frame.
                _calls.TryPop(out _);
            }
            else if (steps.Current is IEnumerator inner && !IsDone)
            {
                _calls.Push(inner);
            }
            else
            {
                _awaited = steps.Current;
                return;
            }
        }
    }
}
