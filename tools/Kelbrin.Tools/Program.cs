/*
 * Looks up the first word in the command table and passes the remaining words to that command,
 * whose result becomes the exit code; a UsageException prints the usage list and gives 2.
 */
namespace Kelbrin.Tools;

/// <summary>The developers' commands.</summary>
internal static class Program
{
    private static readonly (string Name, string Usage, Func<string[], int> Run)[] Commands =
    [
        ("bench", "", Bench.Run),
        ("career", "SEED", PlayCareer.Run),
        ("gallery", "DIR [FILTER]", Gallery.Run),
        ("monkey", MonkeyRuns.Usage, MonkeyRuns.Run),
        ("open", "LEVEL", OpenLevel.Run),
        ("play", PlayOptions.Usage, PlayLevels.Run),
        ("sounds", "DIR", Sounds.Run),
    ];

    private static int Main(string[] args)
    {
        try
        {
            // No match, or no words, yields a default tuple with a null Run, so args[1..] is not
            // evaluated and the throw is reached.
            var command = Array.Find(Commands, command => command.Name == args.FirstOrDefault());
            return command.Run?.Invoke(args[1..]) ?? throw new UsageException();
        }
        catch (UsageException fault)
        {
            if (fault.Why is { } why)
                Console.Error.WriteLine(why);
            Console.Error.WriteLine("usage: Kelbrin.Tools COMMAND, one of");
            Array.ForEach(Commands, command => Console.Error.WriteLine($"  {command.Name} {command.Usage}"));
            return 2;
        }
    }
}
