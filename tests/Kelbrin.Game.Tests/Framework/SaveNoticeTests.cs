namespace Kelbrin.Tests;

public sealed class SaveNoticeTests : IDisposable
{
    private readonly DirectoryInfo _scratch = Directory.CreateTempSubdirectory("kelbrin-");

    public void Dispose() => _scratch.Delete(recursive: true);

    [Fact]
    public void A_data_folder_that_takes_no_saves_is_named_on_screen_once()
    {
        // A folder that cannot be made, whoever the user: its parent is a file.
        string blocker = Path.Combine(_scratch.FullName, "file");
        File.WriteAllText(blocker, "");
        string folder = Path.Combine(blocker, "Kelbrin");
        List<string> warnings = [];
        using var store = new FileSettingsStore(folder, warnings.Add);
        using var game = TestGame.Launch(new HeadlessPlatform { SettingsStore = store, Folder = folder });

        string notice = $"Your progress cannot be saved in {folder}";
        game.WaitUntil(() => game.Shows(notice)).Wait(7).WaitUntil(() => !game.Shows(notice), seconds: 3);
        Upgrade.AddCoins(5);
        game.Wait(10);
        Assert.False(game.Shows(notice));
        Assert.Single(warnings);
    }
}
