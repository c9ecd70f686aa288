/*
 * Lets a routine wait on a condition that is tested anew whenever IsDone is read; the timed waits
 * compare a clock with a due time.
 */
namespace Kelbrin.Engine;

/// <summary>Something that a routine waits for.</summary>
public abstract class Yield
{
    /// <summary>Resumes after this frame's late steps.</summary>
    public static Yield EndOfFrame { get; } = Until(() => true);

    public abstract bool IsDone { get; }

    public static Yield Until(Func<bool> condition) => new Condition(condition);

    public static Yield Seconds(float seconds)
    {
        // Counts from this call, not from the first test, and in scaled time: a Time.Scale of 0
        // holds it up.
        float due = Time.Now + seconds;
        return Until(() => Time.Now >= due);
    }

    public static Yield UnscaledSeconds(float seconds)
    {
        float due = Time.UnscaledNow + seconds;
        return Until(() => Time.UnscaledNow >= due);
    }

    private sealed class Condition(Func<bool> holds) : Yield
    {
        public override bool IsDone => holds();
    }
}
