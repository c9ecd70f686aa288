/*
 * Holds the routines under way and resumes them in the order they began, in two passes a frame.
 * Stopping only empties a routine; Resume takes finished ones off the list after its loop.
 */
using System.Collections;

namespace Kelbrin.Engine;

/// <summary>The routines and delayed calls under way.</summary>
internal static class Routines
{
    private static readonly List<Routine> Running = [];

    public static Routine Start(Component owner, IEnumerator steps) => Begin(new Routine(owner, steps, needsActiveOwner: true));

    public static Routine CallLater(Component owner, float seconds, Action action)
    {
        return Begin(new Routine(owner, WaitAndCall(), needsActiveOwner: false));

        IEnumerator WaitAndCall()
        {
            // This pauses even for a delay of 0, so the action does not run inside CallLater
            // itself.
            yield return Yield.Seconds(seconds);
            action();
        }
    }

    public static void StopAll(Component owner) => Stop(owner, delayedCallsToo: true);

    /// <summary>The owner's object has been switched off.</summary>
    public static void Suspended(Component owner) => Stop(owner, delayedCallsToo: false);

    public static void Resume(bool endOfFrame)
    {
        // The count is fixed first: a routine begun on the way has already run to its first pause
        // in Begin.
        for (int i = 0, count = Running.Count; i < count; i++)
            Running[i].Resume(endOfFrame);
        Running.RemoveAll(routine => routine.IsDone);
    }

    private static Routine Begin(Routine routine)
    {
        // Listed before it runs, so that a first step that stops its owner's routines stops this
        // one too.
        Running.Add(routine);
        routine.Resume(endOfFrame: false);
        return routine;
    }

    private static void Stop(Component owner, bool delayedCallsToo)
    {
        foreach (var routine in Running)
        {
            if (routine.Owner == owner && (delayedCallsToo || routine.NeedsActiveOwner))
                routine.Stop();
        }
    }
}
