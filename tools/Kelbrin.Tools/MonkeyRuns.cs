/*
 * Lets Monkey play once for each seed in a range and turns the outcome into an exit code, 0 if all
 * the seeds survive and 1 otherwise.
 */
namespace Kelbrin.Tools;

/// <summary>Sets a monkey on the game for each seed, and names the seeds that broke it.</summary>
internal static class MonkeyRuns
{
    public const string Usage = "--seeds A..B --frames N [--save FILE]";

    public static int Run(string[] args)
    {
        var (seeds, frames, save) = args switch
        {
            ["--seeds", var range, "--frames", var count] => (range, count, null),
            ["--seeds", var range, "--frames", var count, "--save", var file] => (range, count, Arguments.Save(file)),
            _ => throw new UsageException(),
        };
        // Count goes on to the remaining seeds after one has failed.
        return Arguments.Range(seeds).Count(seed => !Survives(seed, Arguments.Number(frames), save)) == 0 ? 0 : 1;
    }

    private static bool Survives(int seed, int frames, string? save)
    {
        try
        {
            Console.WriteLine($"seed {seed}: sound, through {string.Join(' ', Monkey.Play(seed, frames, save))}");
            return true;
        }
        catch (Exception fault) when (fault is not UsageException)
        {
            // A game fault is told by its message alone; another exception is printed whole, with
            // its stack trace. A UsageException isn't counted as a broken seed but passes on to
            // the caller.
            Console.Error.WriteLine($"seed {seed}: {(fault is GameFaultException ? fault.Message : fault)}");
            return false;
        }
    }
}
