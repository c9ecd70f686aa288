using System.Diagnostics;
using Kelbrin.Desktop;

namespace Kelbrin.Tools;

/// <summary>
/// A real window in a process of its own, which reports when it has got somewhere and how much memory that took.
/// </summary>
internal sealed class WindowProbe(Func<bool> hasArrived) : Component
{
    private const int BattleFrames = 20 * Time.StepsPerSecond;

    public static (double Seconds, long PeakBytes) Measure(string probe)
    {
        var clock = Stopwatch.StartNew();
        // A silent sound device, so that a machine without speakers still synthesises and holds every sound, as a player's does.
        using var process = Sibling.Start(new Dictionary<string, string> { ["ALSOFT_DRIVERS"] = "null" }, "bench", "--probe", probe);
        long peak = long.Parse(
            process.StandardOutput.ReadLine() ?? throw new InvalidOperationException($"The {probe} window failed."));
        double seconds = clock.Elapsed.TotalSeconds;
        process.WaitForExit();
        return (seconds, peak);
    }

    public static int Run(string probe) => probe switch
    {
        "blank" => BareLoop.ShowBlankWindow(Report),
        "menu" => Watch(() => Scenes.LoadAsync(MenuScene.Scene), () => Scenes.Current == MenuScene.Scene),
        "battle" => Watch(() => OpenLevel.Load(Bench.BusyLevel), () => Time.FrameCount > BattleFrames),
        _ => throw new UsageException(),
    };

    // A frame later, so that what has arrived has been drawn too.
    protected override void Step()
    {
        if (!hasArrived())
            return;
        hasArrived = () => false;
        CallLater(2 * Time.Delta, () =>
        {
            Report();
            Application.Quit();
        });
    }

    private static void Report() => Console.WriteLine(Process.GetCurrentProcess().PeakWorkingSet64);

    private static int Watch(Action begin, Func<bool> hasArrived) => OpenLevel.OnScratchSave(() =>
    {
        new SceneObject("Probe") { KeepAcrossScenes = true }.Add(new WindowProbe(hasArrived));
        begin();
    });
}
