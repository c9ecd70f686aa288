using static Kelbrin.Tools.Arguments;

namespace Kelbrin.Tools;

/// <summary>The arguments of the play command.</summary>
/// <param name="Save">A player's save that each run starts from a copy of, instead of a fresh one.</param>
/// <param name="Share">Given to a worker process: which of the <paramref name="Jobs"/> shares of the runs is its own.</param>
internal sealed record PlayOptions(Skill Skill, int[] Seeds, int[] Levels, string? Save, bool Json, int Jobs, int? Share)
{
    public const string Usage = "--player good|casual|idle --seeds A..B [--levels A..B] [--save FILE] [--jobs N] [--json]";

    public IEnumerable<(int Level, int Seed)> Runs => Levels.SelectMany(level => Seeds.Select(seed => (level, seed)));

    public static PlayOptions Parse(string[] args)
    {
        Dictionary<string, string> given = [];
        foreach (string[] pair in args.Where(word => word != "--json").Chunk(2))
        {
            if (pair is not ["--player" or "--seeds" or "--levels" or "--save" or "--jobs" or "--share", var value]
                || !given.TryAdd(pair[0], value))
                throw new UsageException();
        }

        var options = new PlayOptions(
            Skill.Named(given.GetValueOrDefault("--player", "")) ?? throw new UsageException(),
            Range(given.GetValueOrDefault("--seeds", "")),
            Range(given.GetValueOrDefault("--levels", $"0..{Campaign.Length - 1}")),
            given.TryGetValue("--save", out string? save) ? Arguments.Save(save) : null,
            args.Contains("--json"),
            given.TryGetValue("--jobs", out string? jobs) ? Number(jobs) : Environment.ProcessorCount,
            given.TryGetValue("--share", out string? share) ? Number(share) : null);
        return options.Levels[^1] < Campaign.Length && options.Jobs > 0 ? options : throw new UsageException();
    }
}
