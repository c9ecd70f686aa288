namespace Kelbrin.Tests;

/// <summary>A save that a player sends in is replayed by the tools from a copy, and is never written.</summary>
public sealed class SentSaveTests : IDisposable
{
    private const int Mission = 10;

    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("kelbrin-");

    private string Save => Path.Combine(_folder.FullName, FileSettingsStore.FileName);

    public void Dispose() => _folder.Delete(recursive: true);

    [Fact]
    public void Each_run_starts_from_a_copy_of_the_save_and_leaves_the_file_as_it_was()
    {
        using (var store = new FileSettingsStore(_folder.FullName, _ => { }))
        using (new TestGame(new HeadlessPlatform { SettingsStore = store, Folder = _folder.FullName }))
        {
            Settings.SetInt("was_intro", 1);
            Campaign.Win(Mission + 1, stars: 3);
            Upgrade.AddCoins(5000);
            GameLoop.Quit();
        }
        byte[] sent = File.ReadAllBytes(Save);
        string[] files = Directory.GetFiles(_folder.FullName);

        // The player's three stars stand however this run goes.
        Assert.Equal(3, Playthrough.Of(Skill.Idle, Mission, seed: 1, save: Save).Stars);
        Assert.Contains(MenuScene.Scene.Name, Monkey.Play(seed: 2, frames: 3000, save: Save));
        Assert.Equal(sent, File.ReadAllBytes(Save));
        Assert.Equal(files, Directory.GetFiles(_folder.FullName));
    }
}
