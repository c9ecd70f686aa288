namespace Kelbrin.Tools;

/// <summary>Has the good player take a fresh save from the splash to the closing comics.</summary>
internal static class PlayCareer
{
    public static int Run(string[] args)
    {
        using var game = TestGame.Launch(seed: args is [var seed] ? Arguments.Number(seed) : throw new UsageException());
        var career = new Career(game, Skill.Good).PlayUntil(() => Scenes.Current == ComicsScene.Final);
        Console.WriteLine($"{Career.Front} missions won in {career.Battles} battles, "
            + $"with {Morv_Tovak_Progress.GetStarCount()} stars and {career.Purchases} upgrades bought.");
        return 0;
    }
}
