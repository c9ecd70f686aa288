namespace Kelbrin.Tools;

/// <summary>Sets a monkey on the game for each seed, and names the seeds that broke it.</summary>
internal static class MonkeyRuns
{
    public const string Usage = "--seeds A..B --frames N";

    public static int Run(string[] args)
    {
        if (args is not ["--seeds", var seeds, "--frames", var frames])
            throw new UsageException();
        return Arguments.Range(seeds).Count(seed => !Survives(seed, Arguments.Number(frames))) == 0 ? 0 : 1;
    }

    private static bool Survives(int seed, int frames)
    {
        try
        {
            Console.WriteLine($"seed {seed}: sound, through {string.Join(' ', Monkey.Play(seed, frames))}");
            return true;
        }
        catch (Exception fault) when (fault is not UsageException)
        {
            Console.Error.WriteLine($"seed {seed}: {(fault is GameFaultException ? fault.Message : fault)}");
            return false;
        }
    }
}
