/*
 * Plays short runs of the game against real files in a temporary folder and checks what
 * FileSettingsStore keeps, repairs, sets aside or refuses to write. Run opens a store, starts a
 * game on it, plays, quits and closes both, so the next Run sees only what reached the disk.
 * Between runs the tests damage or edit the save. Two runs that each change a value are needed
 * before there is a backup, which holds the save before the last. Warnings gather in one list over
 * all the runs of a test.
 */
using System.Text;
using System.Text.Json.Nodes;

namespace Kelbrin.Tests;

public sealed class FileSettingsStoreTests : IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("kelbrin-");
    private readonly List<string> _warnings = [];

    private string Save => Path.Combine(_folder.FullName, FileSettingsStore.FileName);

    public void Dispose() => _folder.Delete(recursive: true);

    [Fact]
    public void Values_keep_their_types_and_the_device_its_id_from_run_to_run()
    {
        // Assigned inside the first run and compared in the second, so the device's id must have
        // come back from disk.
        string id = "";
        Run(() =>
        {
            id = Application.DeviceId;
            Settings.SetInt("coins", 5);
            Settings.SetFloat("luck", 5);
            Settings.SetString("name", "\"5\"\n");
        });
        // "luck" was stored as a float of 5, yet GetInt gives 0: a value is not converted for a
        // reader of another kind.
        Run(() => Assert.Equal((5, 5f, "\"5\"\n", 0, id),
            (Settings.GetInt("coins"), Settings.GetFloat("luck"), Settings.GetString("name"), Settings.GetInt("luck"),
                Application.DeviceId)));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"ints\": {\"coins\": 2")]
    [InlineData("{}")]
    [InlineData("\0\u00ff rubbish")]
    public void A_damaged_save_is_set_aside_for_the_last_good_copy(string damaged)
    {
        // The second run moves the save with 1 into the backup, so 1 below means the copy was
        // read, while 2 would mean the damaged save.
        Run(() => Settings.SetInt("coins", 1));
        Run(() => Settings.SetInt("coins", 2));
        File.WriteAllText(Save, damaged);

        Run(() => Assert.Equal(1, Settings.GetInt("coins")));
        // The damaged text is kept unchanged under another name, so a player's data can still be
        // looked into.
        Assert.Equal(damaged, File.ReadAllText(Assert.Single(_folder.GetFiles("*damaged*")).FullName));
    }

    [Fact]
    public void A_save_that_an_editor_began_with_a_byte_order_mark_is_read()
    {
        Run(() => Settings.SetInt("coins", 1));
        Run(() => Settings.SetInt("coins", 2));
        File.WriteAllBytes(Save, [.. Encoding.UTF8.Preamble, .. File.ReadAllBytes(Save)]);

        // Reading 2 shows that the save itself was accepted, since the backup holds 1.
        Run(() => Assert.Equal(2, Settings.GetInt("coins")));
        Assert.Empty(_folder.GetFiles("*damaged*"));
    }

    /// <summary>
    /// Numbers out of range for an int are clamped and 1.5 becomes 2, but a value of the wrong JSON
    /// kind is dropped. A null in the last column means that the key must be gone.
    /// </summary>
    [Theory]
    [InlineData("ints", "3000000000", 2147483647)]
    [InlineData("ints", "-1e400", -2147483648)]
    [InlineData("ints", "1.5", 2)]
    [InlineData("ints", "\"7\"", null)]
    [InlineData("ints", "null", null)]
    [InlineData("floats", "true", null)]
    [InlineData("floats", "1e400", float.PositiveInfinity)]
    [InlineData("texts", "5", null)]
    [InlineData("texts", "{}", null)]
    public void A_value_edited_out_of_its_kind_costs_the_save_nothing_else(string section, string json, object? read)
    {
        Run(() =>
        {
            Settings.SetInt("coins", 2);
            Settings.SetFloat("luck", 3);
            Settings.SetString("name", "pea");
        });
        var save = JsonNode.Parse(File.ReadAllText(Save))!.AsObject();
        save[section]!.AsObject()["edited"] = JsonNode.Parse(json);
        File.WriteAllText(Save, save.ToJsonString());

        Run(() =>
        {
            // The neighbours of the edited value must survive, in its own section as well as in
            // the others.
            Assert.Equal((2, 3f, "pea"), (Settings.GetInt("coins"), Settings.GetFloat("luck"), Settings.GetString("name")));
            // The expected type picks the getter. The fallback of 9 matches no row, so a key that
            // was lost cannot pass for one that was read.
            object? value = read switch
            {
                int => Settings.GetInt("edited", 9),
                float => Settings.GetFloat("edited", 9),
                _ => Settings.HasKey("edited") ? "there" : null,
            };
            Assert.Equal(read, value);
        });
        Assert.Empty(_folder.GetFiles("*damaged*"));
        // An infinite float is accepted without a word; each other row, clamped and rounded values
        // included, gives one warning that names the key.
        Assert.Equal(read is float ? 0 : 1, _warnings.Count(line => line.Contains("edited", StringComparison.Ordinal)));
    }

    /// <summary>Bytes of no UTF-8, or a lone half of an escaped pair, wherever a text or a key of the save stands.</summary>
    [Theory]
    [InlineData("texts", "\"edited\": \"caf\u00e9\"", "edited")]
    [InlineData("texts", "\"edit\u00e9d\": \"pea\"", "texts")]
    [InlineData("texts", "\"edited\": \"\\ud83d\"", "edited")]
    [InlineData("ints", "\"\\ud83d\": 5", "ints")]
    [InlineData("floats", "\"edited\": [\"caf\u00e9\"]", "edited")]
    [InlineData("texts", "\"edited\": {\"\\udc00\": 1}", "edited")]
    [InlineData(null, "\"caf\u00e9\": {}", null)]
    [InlineData(null, "\"\\ud83d\": 1", null)]
    public void A_text_that_cannot_be_read_is_left_out_alone(string? section, string member, string? named)
    {
        WriteThreeValues();
        Insert(section, member);

        Run(() => Assert.Equal((2, 3f, "pea"), (Settings.GetInt("coins"), Settings.GetFloat("luck"), Settings.GetString("name"))));
        Assert.Empty(_folder.GetFiles("*damaged*"));
        // When the key itself is unreadable, the warning names its section instead. Members
        // outside the sections have no name to look for, so there only the three values and the
        // missing damaged file are checked.
        if (named is not null)
            Assert.Single(_warnings, line => line.Contains(named, StringComparison.Ordinal));
    }

    [Theory]
    [InlineData("ints", "\"coins\": 5")]
    [InlineData("ints", "")]
    [InlineData("texts", "")]
    [InlineData("floats", "\"luck\": 1")]
    public void A_section_written_twice_makes_the_save_damaged_and_the_last_good_copy_holds(string section, string members)
    {
        // Leaves a save with only coins, which becomes the backup when the three values are
        // written.
        Run(() => Settings.SetInt("coins", 1));
        WriteThreeValues();
        string save = File.ReadAllText(Save);
        // Cuts off the closing brace of the document, adds the section once more and closes both
        // again. An empty second section counts as a repeat too.
        File.WriteAllText(Save, $"{save.TrimEnd()[..^1]}, \"{section}\": {{{members}}}}}");

        // The name and the luck fall back to their defaults because the backup never had them: the
        // damaged save is replaced whole, not merged.
        Run(() => Assert.Equal((1, "", 0f), (Settings.GetInt("coins"), Settings.GetString("name"), Settings.GetFloat("luck"))));
        Assert.Single(_folder.GetFiles("*damaged*"));
    }

    [Theory]
    [InlineData("texts", "coins", "\"9\"")]
    [InlineData("floats", "coins", "9")]
    [InlineData("ints", "name", "9")]
    [InlineData("ints", "luck", "9")]
    [InlineData("texts", "luck", "\"9\"")]
    public void A_key_that_a_second_section_holds_too_keeps_its_value_for_the_reader_of_its_kind(
        string section, string key, string edit)
    {
        WriteThreeValues();
        // The same key now stands in two sections, for example coins as the int 2 and as the text
        // "9".
        Insert(section, $"\"{key}\": {edit}");

        // Once read as its kind, the key stands in one section again.
        for (int run = 0; run < 2; run++)
            Run(() => Assert.Equal((2, 3f, "pea"), (Settings.GetInt("coins"), Settings.GetFloat("luck"), Settings.GetString("name"))));
        // One warning over both runs, so the file was tidied when the first of them saved.
        Assert.Single(_warnings, line => line.Contains($"{key} stands in", StringComparison.Ordinal));
        Assert.Empty(_folder.GetFiles("*damaged*"));
    }

    [Fact]
    public void A_key_written_twice_in_one_section_keeps_the_value_read_first_and_says_so()
    {
        WriteThreeValues();
        // Insert writes at the start of the section, so this 0 is read before the 2 already there.
        Insert("ints", "\"coins\": 0");

        Run(() => Assert.Equal((0, 3f, "pea"), (Settings.GetInt("coins"), Settings.GetFloat("luck"), Settings.GetString("name"))));
        Assert.Single(_warnings, line => line.Contains("coins stands twice", StringComparison.Ordinal));
    }

    [Fact]
    public void A_kill_at_any_step_of_a_save_leaves_a_whole_save_in_place_and_the_one_before_as_its_copy()
    {
        Run(() => Settings.SetInt("coins", 1));
        Run(() => Settings.SetInt("coins", 2));
        // Each entry pairs the coins in the save with those in its backup, as a process killed at
        // that step would leave them.
        var found = new List<(int?, int?)>();
        // Null for a file that is missing or that SettingsFormat cannot read, so a half-written
        // file could not match the pairs allowed below.
        int? Coins(string name) => File.Exists(Path.Combine(_folder.FullName, name))
            && SettingsFormat.Read(File.ReadAllBytes(Path.Combine(_folder.FullName, name))) is { } state
            ? (int)state["coins"] : null;

        Run(() => Settings.SetInt("coins", 3),
            () => new FileSettingsStore(_folder.FullName, _warnings.Add)
            {
                Stepped = () => found.Add((Coins(FileSettingsStore.FileName), Coins(FileSettingsStore.BackupName))),
            });

        // Needed because Assert.All passes on an empty list, which would hide a hook that never
        // ran.
        Assert.NotEmpty(found);
        // The backup goes from 1 to 2 while the save still holds 2; at no step may either be
        // missing or broken.
        Assert.All(found, files => Assert.Contains(files, new (int?, int?)[] { (2, 1), (2, 2) }));
        Assert.Equal((3, 2), (Coins(FileSettingsStore.FileName), Coins(FileSettingsStore.BackupName)));
    }

    [Fact]
    public void Keys_that_differ_only_by_a_character_that_some_comparisons_ignore_stay_apart()
    {
        Run(() =>
        {
            Settings.SetInt("points_0_3", 900);
            // U+00AD is a soft hyphen, which comparisons by culture skip. With such a comparison
            // this 0 would overwrite the 900.
            Settings.SetInt("points_0_3\u00AD", 0);
        });
        Run(() => Assert.Equal((900, 0), (Settings.GetInt("points_0_3"), Settings.GetInt("points_0_3\u00AD"))));
    }

    [Fact]
    public void A_write_that_fails_is_logged_and_made_good_later()
    {
        // A folder with this name stands where the store wants to write its temporary file, so the
        // write fails.
        var obstacle = _folder.CreateSubdirectory("settings.tmp");
        Run(() =>
        {
            Settings.SetInt("coins", 9);
            Settings.SaveNow();
            // SaveNow does not report the failure itself, so the test polls until the warning
            // arrives before it clears the way.
            Assert.True(SpinWait.SpinUntil(() => _warnings.Count > 0, TimeSpan.FromSeconds(30)));
            obstacle.Delete();
        });
        Run(() => Assert.Equal(9, Settings.GetInt("coins")));
    }

    [Fact]
    public void A_save_is_on_disk_once_it_or_a_later_one_is_written_and_at_once_where_nothing_of_the_run_will_be()
    {
        var obstacle = _folder.CreateSubdirectory("settings.tmp");
        Run(() =>
        {
            Settings.SetInt("coins", 1);
            Settings.SaveNow();
            // LastSave identifies the save just asked for, so its fate can be asked after even
            // when later saves overtake it.
            long refused = Settings.LastSave;
            Assert.True(SpinWait.SpinUntil(() => _warnings.Count > 0, TimeSpan.FromSeconds(30)));
            Settings.SetInt("coins", 2);
            Settings.SaveNow();
            Assert.False(Settings.IsOnDisk(refused));

            obstacle.Delete();
            // No further SaveNow is called, so the store has to get through by itself; a later
            // save on disk counts for the refused one as well.
            Assert.True(SpinWait.SpinUntil(() => Settings.IsOnDisk(refused), TimeSpan.FromSeconds(30)));
        });
        Run(() =>
        {
            Settings.SetInt("coins", 3);
            Settings.SaveNow();
            // The save could not be read, so nothing of this run will be written, and a caller
            // waiting for the disk must not wait for ever.
            Assert.True(Settings.IsOnDisk(Settings.LastSave));
        }, Refusing(read: true));

        // Played from the last good copy, which no write will replace: every start begins from that copy again.
        Run(() => Settings.SetInt("coins", 5));
        File.WriteAllText(Save, "{");
        Run(() =>
        {
            // The run that set 3 wrote nothing, so the 5 replaced a save with 2, and that save is
            // now the backup.
            Assert.Equal(2, Settings.GetInt("coins"));
            Settings.SetInt("coins", 4);
            Settings.SaveNow();
            Assert.False(Settings.IsOnDisk(Settings.LastSave));
        }, Refusing(move: true));
    }

    [Fact]
    public void A_save_that_may_not_be_read_is_left_as_it_is_with_its_copy_and_nothing_is_written_over_them()
    {
        Run(() => Settings.SetInt("coins", 1));
        Run(() => Settings.SetInt("coins", 2));
        // Names and contents together, so a new, renamed or changed file would all show.
        var files = Files();

        Run(() =>
        {
            // The refusal covers whatever path is asked for, the backup's too, so play starts from
            // the defaults.
            Assert.Equal(0, Settings.GetInt("coins"));
            Settings.SetInt("coins", 3);
            Settings.SaveNow();
            Assert.True(Application.Platform.SettingsStore.CannotSave);
        }, Refusing(read: true));
        // Compared after the run has ended, so the save made on quitting is covered as well as
        // SaveNow.
        Assert.Equal(files, Files());
        Assert.Contains(_warnings, line => line.StartsWith($"{FileSettingsStore.FileName} cannot be read", StringComparison.Ordinal));
    }

    [Fact]
    public void A_damaged_save_that_cannot_be_moved_aside_is_not_said_to_be_so_nor_written_over()
    {
        Run(() => Settings.SetInt("coins", 1));
        Run(() => Settings.SetInt("coins", 2));
        File.WriteAllText(Save, "{");
        var files = Files();

        Run(() =>
        {
            // The backup is played from, but the damaged save still stands in its place, and
            // writing would destroy it.
            Assert.Equal(1, Settings.GetInt("coins"));
            Settings.SetInt("coins", 3);
            Settings.SaveNow();
            Assert.True(Application.Platform.SettingsStore.CannotSave);
        }, Refusing(move: true));
        Assert.Equal(files, Files());
        Assert.DoesNotContain(_warnings, line => line.Contains("is set aside", StringComparison.Ordinal));
        Assert.Contains(_warnings, line => line.Contains("cannot be set aside", StringComparison.Ordinal));
    }

    [Fact]
    public void No_other_user_can_read_the_save_or_its_copy()
    {
        // Windows has no Unix file modes, and asking for one throws there.
        if (OperatingSystem.IsWindows())
            return;
        Run(() => Settings.SetInt("coins", 1));
        // The second run is what brings the backup into being.
        Run(() => Settings.SetInt("coins", 2));
        foreach (string name in new[] { FileSettingsStore.FileName, FileSettingsStore.BackupName })
            Assert.Equal(
                UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(Path.Combine(_folder.FullName, name)));
    }

    /// <summary>
    /// Puts one value in each of the sections ints, floats and texts, so that Insert finds all
    /// three present and not empty.
    /// </summary>
    private void WriteThreeValues() => Run(() =>
    {
        Settings.SetInt("coins", 2);
        Settings.SetFloat("luck", 3);
        Settings.SetString("name", "pea");
    });

    /// <summary>
    /// Writes a member at the start of a section of the save, or after the sections, as bytes that need not be UTF-8.
    /// </summary>
    private void Insert(string? section, string member)
    {
        string save = File.ReadAllText(Save);
        // The offset skips the section's name and the five characters around it: two quotes, a
        // colon, a space and a brace, so 9 for ints. The comma after the member relies on the
        // section already holding something.
        string edited = section is null
            ? $"{save[..save.LastIndexOf('}')]}, {member}}}"
            : save.Insert(save.IndexOf($"\"{section}\": {{", StringComparison.Ordinal) + section.Length + 5, $"{member},");
        // Latin-1 turns each accented letter into one byte that is not valid UTF-8 here; plain
        // ASCII text stays the same.
        File.WriteAllBytes(Save, Encoding.Latin1.GetBytes(edited));
    }

    /// <summary>
    /// Sorted by name, since the order in which a folder lists its files is not fixed.
    /// </summary>
    private string Files() => string.Join('\n', _folder.GetFiles().OrderBy(file => file.Name, StringComparer.Ordinal)
        .Select(file => $"{file.Name} {File.ReadAllText(file.FullName)}"));

    // What the disk says when the user may not read a file, or not write in its folder.
    private Func<FileSettingsStore> Refusing(bool read = false, bool move = false) => () =>
        new FileSettingsStore(_folder.FullName, _warnings.Add)
        {
            ReadFile = path => read ? throw Denied(path) : File.ReadAllBytes(path),
            MoveFile = (from, to) => throw (move ? Denied(from) : new NotSupportedException()),
        };

    private static UnauthorizedAccessException Denied(string path) => new($"Access to the path '{path}' is denied.");

    /// <summary>
    /// On return the game is disposed first and the store after it, so values set without SaveNow
    /// are on disk before the next step of the test. A test passes open to get a store with a hook
    /// or a refusing disk.
    /// </summary>
    private void Run(Action play, Func<FileSettingsStore>? open = null)
    {
        using var store = open?.Invoke() ?? new FileSettingsStore(_folder.FullName, _warnings.Add);
        using var game = new TestGame(new HeadlessPlatform { SettingsStore = store });
        play();
        GameLoop.Quit();
    }
}
