using System.Diagnostics;

namespace Kelbrin.Tools;

/// <summary>Lets a command that needs a GPU context run on a Linux machine without a display.</summary>
internal static class VirtualDisplay
{
    public static bool IsNeeded => Desktop.Launcher.LacksDisplay;

    /// <summary>Runs this same command line again under Xvfb.</summary>
    public static int Rerun()
    {
        string[] line = Environment.GetCommandLineArgs();
        using var process = Process.Start(
            "xvfb-run", ["--auto-servernum", "--server-args=-screen 0 1920x1080x24", "dotnet", .. line]);
        process.WaitForExit();
        return process.ExitCode;
    }
}
