using System.Text.Json;
using Kelbrin.Desktop;

namespace Kelbrin.Tools;

/// <summary>Measures the game against bare baselines, side by side in one run at 1280 × 720, and prints the ratios.</summary>
internal static class Bench
{
    /// <summary>The level with the most on screen at once.</summary>
    public const int BusyLevel = 88;

    private const int Width = 1280;

    private const int Starts = 5, Battles = 3;

    public static int Run(string[] args)
    {
        if (VirtualDisplay.IsNeeded)
            return VirtualDisplay.Rerun();
        if (args is ["--probe", var probe])
            return WindowProbe.Run(probe);
        if (args.Length > 0)
            throw new UsageException();

        // Starts after the first, which found the pictures that they paint kept from before. One start varies by a third on a
        // busy machine; the middle one of a few, taken in turn with the blank window's, does not.
        WindowProbe.Measure("menu");
        var starts = Enumerable.Range(0, Starts)
            .Select(_ => (Blank: WindowProbe.Measure("blank"), Menu: WindowProbe.Measure("menu"))).ToList();
        // A battle's peak moves by a few per cent with the order in which its threads finish.
        var battles = Enumerable.Range(0, Battles).Select(_ => WindowProbe.Measure("battle")).ToList();
        // The battles below keep their painted pictures as the game does.
        Art.Cache = CacheFolder.ArtIn(CacheFolder.Locate());
        using var photographer = new Photographer(Width);
        var frames = new FrameRecorder(photographer).Play(BusyLevel);
        var fullest = frames.OrderByDescending(frame => frame.Quads).Take(Time.StepsPerSecond).ToList();
        double busy = fullest.Percentile(0.5, frame => frame.Seconds);
        var figures = new Dictionary<string, double>
        {
            ["frameRatio"] = busy / BareFrame(photographer, fullest[fullest.Count / 2]),
            ["stepShare"] = fullest.Percentile(0.5, frame => frame.StepSeconds) / busy,
            ["worstFrameRatio"] =
                frames.Percentile(0.999, frame => frame.Seconds) / frames.Percentile(0.5, frame => frame.Seconds),
            ["drawCalls"] = fullest[0].DrawCalls,
            ["steadyBytes"] = frames.Percentile(0.5, frame => frame.Bytes),
            ["crowdRatio"] = CrowdStep(500) / CrowdStep(50),
            ["startRatio"] =
                starts.Percentile(0.5, start => start.Menu.Seconds) / starts.Percentile(0.5, start => start.Blank.Seconds),
            ["memoryRatio"] = battles.Percentile(0.5, battle => (double)battle.PeakBytes)
                / starts.Percentile(0.5, start => (double)start.Blank.PeakBytes),
            ["leakRatio"] = Leak(photographer),
        };
        Console.WriteLine(
            JsonSerializer.Serialize(figures.ToDictionary(figure => figure.Key, figure => Math.Round(figure.Value, 3))));
        return 0;
    }

    private static double Percentile<T>(this IReadOnlyCollection<T> all, double share, Func<T, double> value) =>
        all.Select(value).Order().ElementAt((int)(share * (all.Count - 1)));

    private static double Typical(Action work) =>
        Enumerable.Range(0, 200).Select(_ => FrameRecorder.SecondsOf(work)).ToList().Percentile(0.5, seconds => seconds);

    private static double BareFrame(Photographer photographer, FrameRecorder.Frame like)
    {
        using var bare = photographer.Baseline();
        return Typical(() => bare.Draw(like.Quads, like.MeanSide));
    }

    private static double CrowdStep(int enemies)
    {
        string crowd = string.Concat(Enumerable.Repeat("INFANTRY 0\n", enemies));
        using var game = TestGame.InBattle($"PLANTS\nNONE TOMATO NONE\nSHELF_POSITIONS\n3 4 8\n3 6 8\nENEMY_APPEARANCE\n{crowd}")
            .WaitUntil(() => BaseEnemy.all.Count >= enemies).Wait(2);
        return Typical(GameLoop.Step);
    }

    private static double Leak(Photographer photographer)
    {
        using var game = new TestGame(Campaign.After(BusyLevel));
        double MemoryAfter(int trips)
        {
            for (int trip = 0; trip < trips; trip++)
            {
                game.Load(MenuScene.Scene).Wait(1);
                photographer.Expose();
                game.EnterBattle(BusyLevel).CloseHint().Wait(8);
                photographer.Expose();
            }
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
            return Environment.WorkingSet;
        }

        double early = MemoryAfter(5);
        return MemoryAfter(45) / early;
    }
}
