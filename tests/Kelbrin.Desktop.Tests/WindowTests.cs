using SkiaSharp;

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

    [LinuxTheory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_aim_held_as_the_window_goes_away_comes_down_unfired_and_the_first_click_back_resumes(bool minimised)
    {
        using var desktop = new VirtualDesktop(windowManager: true);
        var calm = AimAndGoAway(desktop, minimised);

        // Once only: the player expects his first click on Resume to count.
        desktop.Click(960, 660);
        Assert.True(VirtualDesktop.Within(TimeSpan.FromSeconds(10), () => !ShowsPanel(desktop.Look())), "Resume was not clicked.");
        Assert.False(VirtualDesktop.Within(TimeSpan.FromSeconds(3), () => Bullets(desktop.Look()) < Bullets(calm) * 3 / 4),
            "The tomato fired.");
    }

    [LinuxTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_first_drag_after_the_window_comes_back_clicks_nothing_where_it_ends(bool byTitleBar)
    {
        using var desktop = new VirtualDesktop(windowManager: true);
        AimAndGoAway(desktop, minimised: true);

        // Pressed on the field and let go on Resume, as a player who changes his mind; or the window moved: no click.
        if (byTitleBar)
            desktop.DragByTitleBar();
        else
        {
            desktop.Hold(1500, 300);
            Thread.Sleep(300);
            desktop.MoveTo(1200, 500);
            Thread.Sleep(100);
            desktop.MoveTo(960, 660);
            Thread.Sleep(300);
            desktop.LetGo();
        }
        Assert.False(VirtualDesktop.Within(TimeSpan.FromSeconds(3), () => !ShowsPanel(desktop.Look())), "The drag resumed.");

        desktop.Click(960, 660);
        Assert.True(VirtualDesktop.Within(TimeSpan.FromSeconds(10), () => !ShowsPanel(desktop.Look())), "Resume was not clicked.");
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

    /// <summary>
    /// Plays the intro until the tomato takes aim, and lets go of the button while the window is away: minimised, the window
    /// hears nothing of the release; behind another window, it hears it while paused. Gives how the field looked calm.
    /// </summary>
    private static SKBitmap AimAndGoAway(VirtualDesktop desktop, bool minimised)
    {
        desktop.StartGame();
        string save = Path.Combine(desktop.DataFolder, FileSettingsStore.FileName);
        // Play, and the intro's hint closed with its button.
        VirtualDesktop.Repeat(() => desktop.Click(960, 480), until: () => ReadOrEmpty(save).Contains("points_-1_-1"));
        VirtualDesktop.Repeat(() => { }, until: () => ShowsPanel(desktop.Look()), "The intro showed no hint.");
        VirtualDesktop.Repeat(() => desktop.Click(960, 168), until: () => !ShowsPanel(desktop.Look()));

        // The tomato, which is selected, aims at the field right of it.
        var calm = desktop.Look();
        desktop.Hold(1200, 630);
        desktop.MoveTo(1230, 615);
        VirtualDesktop.Repeat(() => { }, until: () => Dots(desktop.Look()) > Dots(calm) + 200, "The tomato took no aim.");

        if (minimised)
            desktop.Minimise();
        else
            desktop.FocusElsewhere();
        desktop.LetGo();
        desktop.BringBack();
        VirtualDesktop.Repeat(() => { }, until: () => ShowsPanel(desktop.Look()) && ShowsPanel(desktop.Look()), "No pause.");
        return calm;
    }

    /// <summary>A hint or the pause is up: its parchment lies under the middle of the screen.</summary>
    private static bool ShowsPanel(SKBitmap look) =>
        new[] { (930, 292), (960, 292), (990, 292), (960, 280), (960, 305) }.Count(point =>
            VirtualDesktop.At(look, point.Item1, point.Item2) is { Red: > 235, Green: > 220, Blue: > 180 and < 230 }) >= 4;

    /// <summary>The near white of the dots that show where the plant aims.</summary>
    private static int Dots(SKBitmap look) =>
        look.Pixels.Count(pixel => pixel is { Red: >= 250, Green: >= 245, Blue: >= 230 });

    /// <summary>The bright colours of the tomato's rounds, which a shot leaves faded, under the top place.</summary>
    private static int Bullets(SKBitmap look)
    {
        int vivid = 0;
        for (float x = 102; x < 180; x += 1.5f)
        {
            for (float y = 630; y < 672; y += 1.5f)
            {
                var pixel = VirtualDesktop.At(look, x, y);
                vivid += Math.Max(pixel.Red, Math.Max(pixel.Green, pixel.Blue)) - Math.Min(pixel.Red, Math.Min(pixel.Green, pixel.Blue)) > 100 ? 1 : 0;
            }
        }
        return vivid;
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
