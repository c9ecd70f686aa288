using System.Diagnostics;
using Kelbrin.Desktop;

namespace Kelbrin.Tools;

/// <summary>Has a good player play a level with every frame drawn, and notes what each frame cost.</summary>
internal sealed class FrameRecorder(Photographer photographer)
{
    private readonly List<Frame> _frames = [];

    public static double SecondsOf(Action work)
    {
        long start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(start).TotalSeconds;
    }

    public List<Frame> Play(int level)
    {
        using var game = Playthrough.Prepare(level, seed: 1);
        photographer.Prepare(Scenery.Current.Scene);
        game.Frame = Record;
        new Player(game, Skill.Good).Play(seconds: 300);
        return _frames;
    }

    private void Record()
    {
        Action expose = photographer.Expose;
        long before = GC.GetAllocatedBytesForCurrentThread();
        double step = SecondsOf(GameLoop.Step), draw = SecondsOf(expose);
        long bytes = GC.GetAllocatedBytesForCurrentThread() - before;
        var (quads, meanSide) = photographer.CountSprites();
        _frames.Add(new(step + draw, step, bytes, quads, meanSide, photographer.DrawCalls));
    }

    /// <param name="MeanSide">Of a square as large as the mean sprite, the backdrop aside.</param>
    internal readonly record struct Frame(
        double Seconds, double StepSeconds, long Bytes, int Quads, float MeanSide, int DrawCalls);
}
