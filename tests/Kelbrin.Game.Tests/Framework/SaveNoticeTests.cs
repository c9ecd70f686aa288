/*
 * Tests the notice that tells the player that progress cannot be saved. FolderThatTakesNoSaves
 * makes a path that cannot be created, and a settings store on it sets the notice off once the
 * game runs. Watch then adds up how long the notice is visible and checks in every frame that it
 * covers no control, while AssertFitsAndCoversNoButton examines its layout at one moment. The last
 * test calls SaveNotice directly to check how long names are cut.
 */
using Master;

namespace Kelbrin.Tests;

public sealed class SaveNoticeTests : IDisposable
{
    /// <summary>
    /// The folder follows on the next line. Tests look for this part alone when the folder may have
    /// been shortened.
    /// </summary>
    private const string Notice = "Your progress cannot be saved in\n";

    private readonly DirectoryInfo _scratch = Directory.CreateTempSubdirectory("kelbrin-");

    public void Dispose() => _scratch.Delete(recursive: true);

    [Fact]
    public void A_data_folder_that_takes_no_saves_is_named_on_screen_once()
    {
        string folder = FolderThatTakesNoSaves();
        List<string> warnings = [];
        // Declared before the game, the store is disposed after it and stays usable until the game
        // has ended.
        using var store = new FileSettingsStore(folder, warnings.Add);
        using var game = TestGame.Launch(new HeadlessPlatform { SettingsStore = store, Folder = folder });

        string notice = Notice + folder;
        // The notice has to last at least 7 seconds and be gone within 3 more.
        game.WaitUntil(() => game.Shows(notice)).Wait(7).WaitUntil(() => !game.Shows(notice), seconds: 3);
        // New coins give the game something more to save, which must bring neither a second notice
        // nor a second warning.
        Upgrade.AddCoins(5);
        game.Wait(10);
        Assert.False(game.Shows(notice));
        Assert.Single(warnings);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(118)]
    [InlineData(174)]
    [InlineData(4000)]
    public void However_long_the_folder_the_notice_keeps_both_its_ends_within_its_box_and_covers_no_button(int length)
    {
        string folder = FolderThatTakesNoSaves(length);
        // The first folder of the path with both its separators, "/tmp/" for example; this and the
        // last name must survive any shortening.
        string start = folder[..(folder.IndexOf(Path.DirectorySeparatorChar, 1) + 1)];
        string end = Path.DirectorySeparatorChar + Path.GetFileName(folder);
        using var store = new FileSettingsStore(folder, _ => { });
        var platform = new HeadlessPlatform { SettingsStore = store, Folder = folder };

        using (var game = TestGame.Launch(platform))
        {
            var tips = game.WaitUntil(() => game.Shows(Notice)).WaitUntil(() => game.Find<Main>().IsOnTop).Wait(0.5f)
                .Find<CommonTips>();
            AssertFitsAndCoversNoButton(game, tips);
            string shown = tips.Title.Text;
            Assert.StartsWith(Notice + start, shown);
            Assert.EndsWith(end, shown);
            // The short path alone is shown whole; each of the longer ones must have been cut.
            Assert.Equal(length == 0, shown == Notice + folder);
        }
        // The same platform and store serve a second start, in which the notice appears again.
        using (var game = new TestGame(platform).EnterBattle(TestGame.PlainLevel).CloseHint())
        {
            // Straight into a battle, with no splash to start the framework that steps the notice.
            SPlayer.instance.CheckInit();
            AssertFitsAndCoversNoButton(game, game.WaitUntil(() => game.Shows(Notice)).Wait(0.5f).Find<CommonTips>());
        }
    }

    [Fact]
    public void Over_the_map_the_notice_waits_and_back_on_the_menu_it_shows_for_the_rest_of_its_time()
    {
        string folder = FolderThatTakesNoSaves();
        using var store = new FileSettingsStore(folder, _ => { });
        using var game = TestGame.Launch(new HeadlessPlatform { SettingsStore = store, Folder = folder });
        Settings.SetInt("was_intro", 1);
        // A life short, the map's bar has a button to fill them up under the notice's place.
        Upgrade.SpendLife();
        // Watching begins before the notice appears, so the seconds add up over both its showings.
        var seen = Watch(game);

        game.WaitUntil(() => GameMenuBase.activeMenu is Main && game.Shows(Notice)).Wait(2).Tap("Play")
            .WaitUntil(() => GameMenuBase.activeMenu is LevelSelect);
        float beforeMap = seen();
        game.Wait(10);
        // Ten seconds on the map add nothing to the time seen.
        Assert.Equal(beforeMap, seen());
        // The upper bound makes sure that some of the notice's time is left for the return to the
        // menu.
        Assert.InRange(beforeMap, 1.5f, 7);

        game.Press(Key.Back).WaitUntil(() => game.Shows(Notice), seconds: 1).WaitUntil(() => !game.Shows(Notice), seconds: 9)
            .Wait(10);
        // Both showings together last as long as one uninterrupted notice. The wait before would
        // catch it coming back.
        Assert.InRange(seen(), 8, 8.6f);
    }

    [Fact]
    public void A_start_on_the_map_shows_nothing_there_and_the_whole_notice_in_the_battle_that_follows()
    {
        string folder = FolderThatTakesNoSaves();
        using var store = new FileSettingsStore(folder, _ => { });
        using var game = new TestGame(new HeadlessPlatform { SettingsStore = store, Folder = folder });
        Campaign.Win(1, stars: 3);
        Upgrade.SpendLife();
        // The menu reads its starting page when the scene loads, so this has to be set before
        // Load.
        MenuController.startMenuIndex = MenuController.MapIndex;
        SPlayer.instance.CheckInit();
        var seen = Watch(game.Load(MenuScene.Scene));

        game.Wait(10);
        Assert.Equal(0, seen());

        game.Tap("level 2").Tap("Play").WaitUntil(() => GameLogic.inGame).CloseHint()
            .WaitUntil(() => game.Shows(Notice), seconds: 5).WaitUntil(() => !game.Shows(Notice), seconds: 9).Wait(10);
        // The time on the map has used up none of the notice's own.
        Assert.InRange(seen(), 8, 8.6f);
    }

    /// <summary>
    /// Fails at the first frame at which the notice lies over a control within reach, and tells for how many seconds it has
    /// been on screen.
    /// </summary>
    private static Func<float> Watch(TestGame game)
    {
        float seen = 0;
        // The hook steps the loop itself and then looks at what that frame has left on screen.
        game.Frame = () =>
        {
            GameLoop.Step();
            if (Scenes.FindAll<CommonTips>().FirstOrDefault(tips => tips.IsRunning && tips.Title.Text.StartsWith(Notice))
                is not { } notice)
                return;
            // Unscaled time keeps the count in real seconds even when the game is slowed or
            // paused.
            seen += Time.UnscaledDelta;
            Assert.Empty(game.Controls.Where(control => control.Object.Layout.ScreenRect.Overlaps(notice.Area))
                .Select(control => control.Object.Name));
        };
        return () => seen;
    }

    [Fact]
    public void A_folder_named_in_letters_written_as_two_halves_is_shortened_between_its_letters()
    {
        using var game = TestGame.Launch().WaitUntil(() => GameMenuBase.activeMenu is Main);

        // Wherever the cut falls among the carrots, which the font draws as nothing, it takes each whole or leaves it out.
        for (int carrots = 100; carrots < 106; carrots++)
        {
            // A carrot is two UTF-16 units and is followed by two letters, so the pattern repeats
            // every four units; one to six leading letters move the cut through every position in
            // it.
            for (int letters = 1; letters < 7; letters++)
            {
                string folder = $"/home/{new string('d', letters)}{string.Concat(Enumerable.Repeat("\U0001F955dd", carrots))}";
                var tips = SaveNotice.Show(folder);
                Assert.False(tips.Title.Overflows);
                Assert.Contains('\u2026', tips.Title.Text);
                // EnumerateRunes yields the replacement character for half a pair, so its absence
                // shows that no carrot was split.
                Assert.DoesNotContain(System.Text.Rune.ReplacementChar, tips.Title.Text.EnumerateRunes());
                tips.Destroy();
            }
        }
    }

    private static void AssertFitsAndCoversNoButton(TestGame game, CommonTips tips)
    {
        var box = tips.Animation.Object.Layout.ScreenRect;
        var lettering = tips.Title.Object.Layout.ScreenRect;
        Assert.False(tips.Title.Overflows, tips.Title.Text);
        // A rectangle that equals its intersection with another lies wholly inside it: the
        // lettering in the box, the box in the screen.
        Assert.True(box.Intersect(lettering) == lettering && Screen.Bounds.Intersect(box) == box, $"{lettering} in {box}");
        // Without any controls the next check would pass and prove nothing.
        Assert.NotEmpty(game.Controls);
        Assert.Empty(game.Controls.Where(control => control.Object.Layout.ScreenRect.Overlaps(box))
            .Select(control => control.Object.Name));
    }

    /// <summary>A folder that cannot be made, whoever the user: its parent is a file. Deep folders make it so long.</summary>
    private string FolderThatTakesNoSaves(int length = 0)
    {
        string blocker = Path.Combine(_scratch.FullName, "file");
        File.WriteAllText(blocker, "");
        // The path comes out exactly as long as asked, if that is long enough: "/d/Kelbrin"
        // accounts for the ten characters added around this part. Every twelfth character is a
        // separator, so no name exceeds eleven letters here and none breaks a limit on file names.
        string deep = new([.. Enumerable.Range(0, Math.Max(0, length - blocker.Length - "/d/Kelbrin".Length))
            .Select(at => at % 12 == 11 ? Path.DirectorySeparatorChar : 'd')]);
        // The extra "d" keeps the last folder from being empty when the generated part is empty or
        // ends in a separator.
        return length > 0 ? Path.Combine(blocker, deep + "d", "Kelbrin") : Path.Combine(blocker, "Kelbrin");
    }
}
