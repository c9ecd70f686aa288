/*
 * Splits the requested runs among worker processes and merges what they print. Without --share,
 * Run starts copies of this program; each copy re-enters Run with --share, goes to PlayShare and
 * writes one JSON line per finished run. The parent parses those lines, sorts them by level and
 * seed, and prints JSON or a table.
 */
using System.Text.Json;

namespace Kelbrin.Tools;

/// <summary>Has a player play levels headless, and prints how it went. Fails if a run logged an error or did not end.</summary>
internal static class PlayLevels
{
    public static int Run(string[] args)
    {
        var options = PlayOptions.Parse(args);
        if (options.Share is { } share)
            return PlayShare(options, share);

        // The game's state is static, so each core needs a process of its own.
        int workers = Math.Min(options.Jobs, options.Runs.Count());
        // With 3 runs and 8 jobs only shares 0 to 2 start, since shares 3 to 7 would get no runs.
        var shares = Task.WhenAll(Enumerable.Range(0, workers).Select(index => StartWorker(args, index))).Result;
        var results = shares.SelectMany(done => done.Results).OrderBy(run => (run.Level, run.Seed)).ToList();
        if (options.Json)
            results.ForEach(PrintJson);
        else
            PrintTable(results);
        return shares.All(done => done.Sound) ? 0 : 1;
    }

    private static int PlayShare(PlayOptions options, int share)
    {
        int status = 0;
        // Workers list the runs in the same order and with the same Jobs, so the remainder gives
        // each run to one share: with 3 jobs, share 1 takes runs 1, 4, 7.
        foreach (var (level, seed) in options.Runs.Where((_, index) => index % options.Jobs == share))
        {
            try
            {
                PrintJson(Playthrough.Of(options.Skill, level, seed, options.Save));
            }
            catch (GameFaultException fault)
            {
                // Goes to standard error because the parent parses standard output as JSON. The
                // remaining runs still go ahead.
                Console.Error.WriteLine($"level {level}, seed {seed}: {fault.Message}");
                status = 1;
            }
        }
        return status;
    }

    private static async Task<(Playthrough[] Results, bool Sound)> StartWorker(string[] args, int share)
    {
        using var worker = Sibling.Start(["play", .. args, "--share", $"{share}"]);
        // Read to the end before waiting for exit: a worker blocked on a full pipe would never
        // exit.
        string output = await worker.StandardOutput.ReadToEndAsync();
        await worker.WaitForExitAsync();
        var results = output.Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .Select(line => JsonSerializer.Deserialize<Playthrough>(line, JsonSerializerOptions.Web)).OfType<Playthrough>();
        return ([.. results], worker.ExitCode == 0);
    }

    private static void PrintJson(Playthrough run) => Console.WriteLine(JsonSerializer.Serialize(run, JsonSerializerOptions.Web));

    /// <summary>Stars and points are means over the runs that were won, carrots and seconds over all.</summary>
    private static void PrintTable(List<Playthrough> results)
    {
        Console.WriteLine("level    won  stars  points    best  3 stars at  carrots  seconds");
        foreach (var runs in results.GroupBy(run => run.Level))
        {
            var won = runs.Where(run => run.Won).ToList();
            // DefaultIfEmpty supplies a single 0 for a level without wins, as Average and Max
            // throw on an empty sequence.
            int[] points = [.. won.Select(run => run.Points).DefaultIfEmpty()];
            double stars = won.Select(run => run.Stars).DefaultIfEmpty().Average();
            var (location, level) = Math.DivRem(runs.Key, GameLogic.LevelsPerLocation);
            Console.WriteLine($"{runs.Key,5} {$"{won.Count}/{runs.Count()}",6} {stars,6:F1} {points.Average(),7:F0} "
                + $"{points.Max(),7} {CONST.STAR_PRICE[location, level, 2],11} "
                + $"{runs.Average(run => run.Carrots),8:F1} {runs.Average(run => run.Seconds),8:F0}");
        }
    }
}
