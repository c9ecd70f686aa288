using System.Diagnostics;

namespace Kelbrin.Tests;

/// <summary>An X server of our own, with a scratch data folder, on which the real program is run and clicked.</summary>
internal sealed class VirtualDesktop : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    private readonly DirectoryInfo _data = Directory.CreateTempSubdirectory("kelbrin-");
    private readonly List<Process> _started = [];
    private readonly string _display = "";

    public VirtualDesktop() =>
        _display = ":" + Start("Xvfb", "-displayfd", "1", "-screen", "0", "1280x720x24").StandardOutput.ReadLine();

    public string DataFolder => _data.FullName;

    /// <summary>Starts the game on the scratch data folder, or on another one.</summary>
    public Process StartGame(bool withDisplay = true, string? dataFolder = null) =>
        StartOn(withDisplay ? _display : "", "dotnet", [typeof(Desktop.Launcher).Assembly.Location], dataFolder);

    /// <summary>A point of the logical screen, which the window shows at two thirds of its size and upside down.</summary>
    public void Click(float x, float y) =>
        Start("xdotool", "mousemove", $"{(int)(x * 2 / 3)}", $"{(int)((1080 - y) * 2 / 3)}", "click", "1").WaitForExit();

    public void Terminate(Process process) => Start("kill", $"{process.Id}").WaitForExit();

    /// <summary>Does something again and again until it has had its effect: a slow machine takes its time to start.</summary>
    public static void Repeat(Action attempt, Func<bool> until)
    {
        for (var clock = Stopwatch.StartNew(); !until(); Thread.Sleep(500))
        {
            Assert.True(clock.Elapsed < Patience, "The window never answered.");
            attempt();
        }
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

    private Process Start(string program, params string[] arguments) => StartOn(_display, program, arguments);

    private Process StartOn(string display, string program, string[] arguments, string? dataFolder = null)
    {
        var process = Process.Start(new ProcessStartInfo(program, arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { ["DISPLAY"] = display, ["WAYLAND_DISPLAY"] = "", [Desktop.DataFolder.Variable] = dataFolder ?? DataFolder },
        }) ?? throw new InvalidOperationException($"{program} did not start.");
        _started.Add(process);
        return process;
    }
}
