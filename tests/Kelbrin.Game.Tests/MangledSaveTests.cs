using System.Globalization;
using System.Text.Json.Nodes;

namespace Kelbrin.Tests;

/// <summary>
/// Each key that a start, the map, the shop and a few missions read, mangled in the save file one at a time and signed as a
/// player who knows the economy's digest would: the game plays on with the nearest valid value, and says so in the log.
/// </summary>
public sealed class MangledSaveTests : IDisposable
{
    private const int Below10 = 4, Won = 15, Opened = 16, WonBefore = 17;

    /// <summary>Only whether it is there counts.</summary>
    private const string FirstRun = "MoPubWasFirst";

    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("kelbrin-");

    /// <summary>A value of another kind than the key's is written under the kind of the value: 7 as a whole number.</summary>
    public static TheoryData<string, object, bool> Cases()
    {
        TheoryData<string, object, bool> cases = [];
        void Add(string key, object value, bool valid) => cases.Add(key, value, valid);

        // Whole numbers, with the range that the game counts on; a switch takes any number.
        foreach (var (key, lowest, highest) in IntKeys())
        {
            Add(key, "x", valid: key == FirstRun);
            foreach (long value in new[] { int.MinValue, (long)lowest - 1, (long)highest + 1, int.MaxValue }.Distinct())
            {
                if (value is >= int.MinValue and <= int.MaxValue)
                    Add(key, (int)value, valid: value >= lowest && value <= highest);
            }
        }
        foreach (string key in new[] { Achievement("_p") })
        {
            Add(key, "x", valid: false);
            foreach (float value in new[] { float.NaN, float.NegativeInfinity, float.PositiveInfinity, -1, 1e30f })
                Add(key, value, valid: false);
        }
        foreach (string key in new[] { "maxLifesTime", "S_GameTimeData", "device_id", "hash", "wallet_changes", "wallet_changes_digest",
            "wallet_unsent", "cur_login_id" })
        {
            Add(key, 7, valid: false);
            foreach (string value in new[] { "", "x", "-9223372036854775808", new('9', 100_000) })
                Add(key, value, valid: true);
        }
        // A time, but later than the wait for all the lives.
        Add("maxLifesTime", DateTime.MaxValue.Ticks.ToString(CultureInfo.InvariantCulture), valid: false);
        return cases;
    }

    public void Dispose() => _folder.Delete(recursive: true);

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_mangled_key_gets_the_nearest_valid_value_and_every_mission_still_ends(string row, object value, bool valid)
    {
        WriteSave();
        string key = "";
        InStore(() => key = Named(row));
        Mangle(key, value);
        // The economy's digest is taken with the device's id.
        if (key is not ("hash" or "device_id"))
            Sign();

        using var store = new FileSettingsStore(_folder.FullName, _ => { });
        using var game = TestGame.Launch(new HeadlessPlatform { SettingsStore = store, Folder = _folder.FullName })
            .WaitUntil(() => GameMenuBase.activeMenu is Main).Tap("Play").WaitUntil(() => GameMenuBase.activeMenu is LevelSelect)
            .Tap("shop").WaitUntil(() => GameMenuBase.activeMenu is Shop).Press(Key.Back).Step();

        PlayToTheEnd(game, Below10, Skill.Idle);
        PlayToTheEnd(game, Won, Skill.Good);
        Assert.True(MapRoad.IsWon(Won) && MapRoad.IsWon(WonBefore) && MapRoad.IsOpen(Opened));
        game.EnterBattle(Opened).CloseHint().Wait(5);

        Assert.True(Upgrade.GetCoins() >= 0 && Upgrade.GetMedals() >= 0 && Upgrade.GetLifes() is >= 0 and <= 5);
        if (!valid)
            Assert.Contains(game.Platform.Warnings, line => line.Contains(key, StringComparison.Ordinal));
    }

    private static IEnumerable<(string Key, int Lowest, int Highest)> IntKeys()
    {
        const int Any = int.MinValue, Most = int.MaxValue;
        for (int id = 0; id < Powerup.Count; id++)
            yield return ($"spec_{id}", Upgrade.Locked, Upgrade.MostCharges);
        yield return ("coins", 0, Most);
        yield return ("medals", 0, Most);
        for (var entity = Morv_UPGRADE_ENTITY.SUNFLOWER; entity < Morv_UPGRADE_ENTITY.ALL; entity++)
            yield return ($"upgrade_{entity}", Upgrade.Locked, Upgrade.TopLevel);
        yield return ("add_damage", Any, Most);
        yield return ("location_unlocked_1", Any, Most);
        yield return ($"points_0_{Below10}", 0, Most);
        yield return ($"points_0_{Won}", 0, Most);
        yield return ("points", 0, Most);
        yield return ("tovak_complexity", 0, 2);
        yield return ($"tovak_0_{Below10:00}_lose", 0, Most);
        yield return ($"tovak_0_{Won:00}_lose", 0, Most);
        yield return ($"tovak_0_{Won - 1:00}_lose", 0, Most);
        yield return ($"tovak_0_{Won - 1:00}_bags", 0, Most);
        yield return (Achievement("_o"), 0, Most);
        yield return (Achievement("_f"), Any, Most);
        yield return ("_WinCount_", 0, Most);
        yield return ("_LoseCount_", 0, Most);
        yield return ("was_intro", Any, Most);
        yield return (SoundMusic.KEY_SOUND, Any, Most);
        yield return (SoundMusic.KEY_VIBRO, Any, Most);
        yield return (FirstRun, Any, Most);
    }

    // The achievement's id depends on the platform, which is known once the game runs.
    private const string Invincible = "<INVINCIBLE>";

    private static string Achievement(string part) => $"{Morv_Tovak_Progress.PREFIX_KEY}ach_{Invincible}{part}";

    private static string Named(string key) => key.Replace(Invincible, AchievementRule.IdOf(Morv_ACHIEVEMENT.INVINCIBLE));

    private static void PlayToTheEnd(TestGame game, int level, Skill skill)
    {
        new Player(game.EnterBattle(level).CloseHint(), skill).Play(seconds: 900);
        Assert.True(GameLogic.isEnd, $"Mission {level + 1} has not ended.");
        game.Wait(CONST.END_LEVEL_DELAY + 2);
    }

    /// <summary>Missions won up to the front, with the plants of the first of them bought.</summary>
    private void WriteSave() => InStore(() =>
    {
        Settings.SetInt("was_intro", 1);
        Campaign.Win(WonBefore + 1, stars: 2);
        foreach (var plant in new[] { Morv_UPGRADE_ENTITY.SUNFLOWER, Morv_UPGRADE_ENTITY.TOMATO, Morv_UPGRADE_ENTITY.PUMPKIN })
            Upgrade.SetValue(plant, Upgrade.TopLevel);
        Upgrade.AddCoins(1000);
        Morv_Tovak_Progress.UnlockAchievement(Morv_ACHIEVEMENT.INVINCIBLE, 40);
        // One mission is left to be won, so that its start weighs the results of those before it.
        Settings.DeleteKey($"points_0_{Opened}");
    });

    private void Mangle(string key, object value)
    {
        string path = Path.Combine(_folder.FullName, FileSettingsStore.FileName);
        var save = JsonNode.Parse(File.ReadAllText(path))!.AsObject();
        foreach (string kind in new[] { "ints", "floats", "texts" })
            save[kind]!.AsObject().Remove(key);
        var (into, stored) = value switch
        {
            int number => ("ints", JsonValue.Create(number)),
            // The file writes a decimal that is no number by its name.
            float number when !float.IsFinite(number) => ("floats", JsonValue.Create(number.ToString(CultureInfo.InvariantCulture))),
            float number => ("floats", JsonValue.Create(number)),
            _ => ("texts", JsonValue.Create((string)value)),
        };
        save[into]!.AsObject()[key] = stored;
        File.WriteAllText(path, save.ToJsonString());
    }

    private void Sign() => InStore(() => Settings.SetString("hash", Upgrade.GetMd5Hash(EconomyRecord.Read()._TH())));

    private void InStore(Action change)
    {
        using var store = new FileSettingsStore(_folder.FullName, _ => { });
        using var game = new TestGame(new HeadlessPlatform { SettingsStore = store, Folder = _folder.FullName });
        change();
        GameLoop.Quit();
    }
}
