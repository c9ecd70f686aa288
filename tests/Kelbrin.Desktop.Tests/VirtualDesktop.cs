using System.Diagnostics;
using SkiaSharp;

namespace Kelbrin.Tests;

/// <summary>An X server of our own, with a scratch data folder, on which the real program is run and clicked.</summary>
internal sealed class VirtualDesktop : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    private readonly DirectoryInfo _data = Directory.CreateTempSubdirectory("kelbrin-");
    private readonly List<Process> _started = [];
    private readonly string _display = "";
    private Process? _game;

    /// <param name="windowManager">Frames the windows, so that one can be minimised and another can take the focus.</param>
    public VirtualDesktop(bool windowManager = false)
    {
        _display = ":" + Start("Xvfb", "-displayfd", "1", "-screen", "0", "1600x900x24").StandardOutput.ReadLine();
        if (windowManager)
        {
            Start("openbox");
            Repeat(() => { }, until: () => Run("xprop", "-root", "_NET_SUPPORTING_WM_CHECK").Contains("window id"));
        }
    }

    public string DataFolder => _data.FullName;

    /// <summary>Starts the game on the scratch data folder, or on another one. The first copy is the one clicked.</summary>
    public Process StartGame(bool withDisplay = true, string? dataFolder = null)
    {
        var game = StartOn(withDisplay ? _display : "", "dotnet", [typeof(Desktop.Launcher).Assembly.Location], dataFolder);
        _game ??= game;
        return game;
    }

    /// <summary>A point of the logical screen, which the window shows at two thirds of its size and upside down.</summary>
    public void Click(float x, float y) => OnGame("mousemove", "--window", "%1", Across(x), Down(y), "click", "1");

    public void Hold(float x, float y) => OnGame("mousemove", "--window", "%1", Across(x), Down(y), "mousedown", "1");

    public void MoveTo(float x, float y) => OnGame("mousemove", "--window", "%1", Across(x), Down(y));

    public void LetGo() => Run("xdotool", "mouseup", "1");

    public void Minimise()
    {
        Run("xdotool", "windowminimize", GameWindow());
        Repeat(() => { }, until: () => Run("xwininfo", "-id", GameWindow()).Contains("IsUnMapped"));
    }

    /// <summary>Shows another program's window, which takes the focus from the game's.</summary>
    public void FocusElsewhere()
    {
        string game = GameWindow();
        Start("xmessage", "-geometry", "+1300+750", "Another program");
        Repeat(() => { }, until: () => Run("xdotool", "getwindowfocus").Trim() is var focused && focused != game && focused != "");
    }

    /// <summary>Drags the window by its title bar, which the window manager draws above it, and waits until it has moved.</summary>
    public void DragByTitleBar()
    {
        string game = GameWindow();
        var (left, top) = Origin(game);
        Run("xdotool", "mousemove", $"{left + 200}", $"{top - 10}", "mousedown", "1");
        Thread.Sleep(300);
        Run("xdotool", "mousemove", $"{left + 230}", $"{top}");
        Thread.Sleep(100);
        Run("xdotool", "mousemove", $"{left + 260}", $"{top + 10}");
        Thread.Sleep(300);
        LetGo();
        Repeat(() => { }, until: () => Origin(game) != (left, top), "The window did not move.");
    }

    public void BringBack()
    {
        string game = GameWindow();
        Repeat(() => Run("xdotool", "windowactivate", game), until: () => Run("xdotool", "getwindowfocus").Trim() == game);
    }

    /// <summary>What the game's window shows.</summary>
    public SKBitmap Look()
    {
        using var picture = new MemoryStream();
        Run("import", ["-window", GameWindow(), "png:-"], output => output.BaseStream.CopyTo(picture));
        picture.Position = 0;
        return SKBitmap.Decode(picture) ?? throw new InvalidOperationException("The window could not be seen.");
    }

    /// <summary>The colour that the window shows at a point of the logical screen.</summary>
    public static SKColor At(SKBitmap look, float x, float y) => look.GetPixel((int)(x * 2 / 3), (int)((1080 - y) * 2 / 3));

    /// <summary>The windows of this title, also those that name it in UTF-8, which xdotool does not search.</summary>
    public IReadOnlyList<string> Windows(string title) =>
        [.. from line in Run("xwininfo", "-root", "-tree").Split('\n')
            where line.Contains($"\"{title}\":", StringComparison.Ordinal)
            select $"{Convert.ToInt64(line.Trim().Split(' ')[0], 16)}"];

    /// <summary>Answers with the Enter key a box of this title that is no window of the game's.</summary>
    public void Dismiss(string title)
    {
        string game = GameWindow(), box = Windows(title).Single(window => window != game);
        Repeat(() => Run("xdotool", "windowfocus", box), until: () => Run("xdotool", "getwindowfocus").Trim() == box);
        Run("xdotool", "key", "Return");
    }

    public void Terminate(Process process) => Run("kill", $"{process.Id}");

    /// <summary>Does something again and again until it has had its effect: a slow machine takes its time to start.</summary>
    public static void Repeat(Action attempt, Func<bool> until, string failure = "The window never answered.")
    {
        for (var clock = Stopwatch.StartNew(); !until(); Thread.Sleep(500))
        {
            Assert.True(clock.Elapsed < Patience, failure);
            attempt();
        }
    }

    /// <summary>Whether it comes about within the time, looked at every so often.</summary>
    public static bool Within(TimeSpan time, Func<bool> happens)
    {
        for (var clock = Stopwatch.StartNew(); clock.Elapsed < time; Thread.Sleep(200))
        {
            if (happens())
                return true;
        }
        return happens();
    }

    public void Dispose()
    {
        foreach (var process in _started)
        {
            process.Kill();
            process.WaitForExit();
            process.Dispose();
        }
        _data.Delete(recursive: true);
    }

    private static string Across(float x) => $"{(int)(x * 2 / 3)}";
    private static string Down(float y) => $"{(int)((1080 - y) * 2 / 3)}";

    /// <summary>Where the inside of a window lies on the desktop.</summary>
    private (int Left, int Top) Origin(string window)
    {
        string[] lines = Run("xwininfo", "-id", window).Split('\n');
        int Read(string name) => int.Parse(lines.Single(line => line.Contains(name, StringComparison.Ordinal)).Split(':')[1]);
        return (Read("Absolute upper-left X"), Read("Absolute upper-left Y"));
    }

    /// <summary>The game's window, once it shows.</summary>
    private string GameWindow()
    {
        string found = "";
        Repeat(() => { }, until: () => (found = Run("xdotool", "search", "--pid", $"{_game?.Id}").Split('\n')[0].Trim()) != "");
        return found;
    }

    /// <summary>Runs xdotool's command on the game's window; nothing happens while it does not show.</summary>
    private void OnGame(params string[] command) =>
        Run("xdotool", ["search", "--all", "--onlyvisible", "--pid", $"{_game?.Id}", "--name", "^Kelbrin$", .. command]);

    /// <summary>Runs a command to its end and gives what it wrote.</summary>
    private string Run(string program, params string[] arguments)
    {
        string written = "";
        Run(program, arguments, output => written = output.ReadToEnd());
        return written;
    }

    private void Run(string program, string[] arguments, Action<StreamReader> read)
    {
        using var process = Launch(_display, program, arguments, DataFolder);
        var reading = Task.Run(() => read(process.StandardOutput));
        bool ended = process.WaitForExit(Patience);
        if (!ended)
            process.Kill();
        reading.Wait();
        Assert.True(ended, $"{program} never finished.");
    }

    /// <summary>Starts a program that runs until the desktop is put away.</summary>
    private Process Start(string program, params string[] arguments) => StartOn(_display, program, arguments);

    private Process StartOn(string display, string program, string[] arguments, string? dataFolder = null)
    {
        var process = Launch(display, program, arguments, dataFolder ?? DataFolder);
        _started.Add(process);
        return process;
    }

    private static Process Launch(string display, string program, string[] arguments, string dataFolder) =>
        Process.Start(new ProcessStartInfo(program, arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { ["DISPLAY"] = display, ["WAYLAND_DISPLAY"] = "", [Desktop.DataFolder.Variable] = dataFolder },
        }) ?? throw new InvalidOperationException($"{program} did not start.");
}
