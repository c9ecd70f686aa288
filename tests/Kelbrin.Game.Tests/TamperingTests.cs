/*
 * Damages level texts and saves at random and checks that the game copes. Each try derives its
 * damage from its own seed, so a failing seed can be run again with the same damage. The level
 * test alters the text before the battle starts; the save test plays and quits once, alters the
 * stored values and launches again on the same platform.
 */
using System.Text.RegularExpressions;

namespace Kelbrin.Tests;

/// <summary>Rubbish in a level text or a save gives a clear error or a default, never a crash.</summary>
public sealed partial class TamperingTests
{
    private const int Tries = 80;

    private static readonly string[] Words =
        ["", "-1", "0", "99", "1e30", "NaN", "x", "True", "\n", "KING", "WAVE", "FROG", "2147483647"];
    /// <summary>
    /// The mix of types matters as much as the extremes: a key that held a number may come back as
    /// text, or the reverse.
    /// </summary>
    private static readonly object[] Values =
        [-1, 7, int.MaxValue, int.MinValue, float.NaN, -2.5f, "", "x", "{", "null", "-9223372036854775808"];

    [Fact]
    public void A_mangled_level_plays_or_names_its_line() => Assert.All(Enumerable.Range(0, Tries), seed =>
    {
        var chance = new Random(seed);
        int level = chance.Next(Campaign.Length);
        using var game = new TestGame(seed: seed);
        // About one word in 60 is replaced. An empty replacement drops a word, and "\n" breaks its
        // line in two.
        string text = Word().Replace(
            Content.ReadText(AllLevels.FileOf(level)), word => chance.Next(60) == 0 ? chance.GetItems(Words, 1)[0] : word.Value);
        try
        {
            game.EnterBattle(level, text).CloseHint().Wait(15);
        }
        catch (GameFaultException fault)
        {
            // Only a GameFaultException is accepted, and it must begin with the level file and
            // line; any other exception fails the try.
            Assert.Matches(@"^levels/\d+\.txt:\d+", fault.Message);
        }
    });

    [Fact]
    public void A_mangled_save_still_starts_and_plays() => Assert.All(Enumerable.Range(0, Tries / 4), seed =>
    {
        var chance = new Random(seed);
        var first = TestGame.Launch(Campaign.After(12)).WaitUntil(() => Scenes.Current == MenuScene.Scene)
            .EnterBattle(12).CloseHint().WinLevel();
        GameLoop.Quit();
        var save = ((MemoryStore)first.Platform.SettingsStore).Values;
        // ToList settles which keys are hit, about one in 12, before the loop writes to the same
        // collection.
        foreach (string key in save.Keys.Where(_ => chance.Next(12) == 0).ToList())
            save[key] = chance.GetItems(Values, 1)[0];

        using var game = TestGame.Launch(first.Platform).WaitUntil(() => Scenes.Current == MenuScene.Scene).Wait(1);
        game.EnterBattle(13).CloseHint().Wait(2).WinLevel().Wait(5);
        Assert.InRange(Upgrade.GetLifes(), 0, 5);
    });

    [GeneratedRegex(@"\S+")]
    private static partial Regex Word();
}
