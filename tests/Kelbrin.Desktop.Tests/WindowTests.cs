namespace Kelbrin.Tests;

public sealed class WindowTests
{
    [LinuxFact]
    public void A_real_click_starts_the_intro_a_second_copy_is_turned_away_and_quitting_saves()
    {
        using var desktop = new VirtualDesktop();
        var game = desktop.StartGame();
        string save = Path.Combine(desktop.DataFolder, FileSettingsStore.FileName);

        // Starting a level marks it as played; the intro is level -1 of location -1.
        VirtualDesktop.Repeat(() => desktop.Click(960, 480), until: () => ReadOrEmpty(save).Contains("points_-1_-1"));

        // Started from a menu, the second copy has nobody to read its line, so it says so in a box as well.
        var second = desktop.StartGame();
        Assert.Contains("already running", second.StandardError.ReadLine());
        VirtualDesktop.Repeat(() => { }, until: () => desktop.Windows("Kelbrin").Count == 2, "No box told of the copy running.");
        Assert.False(second.HasExited);
        desktop.Dismiss("Kelbrin");
        Assert.True(second.WaitForExit(TimeSpan.FromSeconds(30)));
        Assert.Equal(1, second.ExitCode);

        desktop.Terminate(game);
        Assert.DoesNotContain("Error:", game.StandardError.ReadToEnd());
        game.WaitForExit();
        Assert.Equal(0, game.ExitCode);
    }

    [LinuxFact]
    public void Without_a_display_it_says_so_in_one_line()
    {
        using var desktop = new VirtualDesktop();
        var game = desktop.StartGame(withDisplay: false);
        Assert.Contains("needs a display", Assert.Single(game.StandardError.ReadToEnd().Trim().Split('\n')));
        game.WaitForExit();
        Assert.NotEqual(0, game.ExitCode);
    }

    [LinuxFact]
    public void A_data_folder_that_takes_no_saves_is_named_also_on_standard_error_as_the_log_may_lie_in_it()
    {
        using var desktop = new VirtualDesktop();
        // A folder that cannot be made, whoever the user: its parent is a file.
        string blocker = Path.Combine(desktop.DataFolder, "file");
        File.WriteAllText(blocker, "");
        var game = desktop.StartGame(dataFolder: Path.Combine(blocker, "Kelbrin"));

        var told = Task.Run(() =>
        {
            while (game.StandardError.ReadLine() is { } line)
            {
                if (line.Contains("The game cannot be saved", StringComparison.Ordinal))
                    return true;
            }
            return false;
        });
        Assert.True(told.Wait(TimeSpan.FromSeconds(90)) && told.Result);
        desktop.Terminate(game);
        game.WaitForExit();
        Assert.Equal(0, game.ExitCode);
    }

    // The game may be replacing the file at this very moment.
    private static string ReadOrEmpty(string path)
    {
        try
        {
            return File.ReadAllText(path);
        }
        catch (IOException)
        {
            return "";
        }
    }
}
