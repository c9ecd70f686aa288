/*
 * Claims the data folder, starts video and then plays until the window closes, turning a refused
 * claim, a missing display or a missing graphics device into a message and exit code 1. Play wires
 * the window, the platform and the game's own server together, and its using declarations take
 * them down in reverse order.
 */
using System.Runtime.InteropServices;
using Microsoft.Xna.Framework.Graphics;

namespace Kelbrin.Desktop;

/// <summary>Takes a run of the game from its data folder and its window to its last save.</summary>
public static class Launcher
{
    public static bool LacksDisplay => OperatingSystem.IsLinux()
        && string.IsNullOrEmpty(
            Environment.GetEnvironmentVariable("DISPLAY") + Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"));

    /// <summary><paramref name="begin"/> asks for the first scene. Returns the process's exit code.</summary>
    public static int Run(string dataFolder, Action begin)
    {
        NativeHeap.Settle();
        if (!DataFolder.TryClaim(dataFolder, out var claim))
        {
            // A copy started from a menu has nobody reading its standard error.
            string why = $"Kelbrin is already running on {dataFolder}.";
            int refused = Refuse(why);
            Sdl.ShowMessage("Kelbrin", why);
            return refused;
        }
        // The claim may be null, when the folder cannot be written, and using accepts that.
        // Otherwise it is held until Play has disposed of everything, so no second copy gets in
        // while this one is closing.
        using (claim)
        {
            if (!Sdl.TryStartVideo(out string reason))
                return Refuse($"Kelbrin needs a display and found none ({reason}).");
            try
            {
                Play(dataFolder, begin);
                return 0;
            }
            catch (NoSuitableGraphicsDeviceException fault)
            {
                return Refuse($"Kelbrin needs OpenGL and could not start it ({fault.InnerException?.Message ?? fault.Message}).");
            }
        }
    }

    private static void Play(string dataFolder, Action begin)
    {
        Art.Cache = CacheFolder.ArtIn(CacheFolder.Locate());
        using var window = new GameWindow();
        using var platform = new DesktopPlatform(dataFolder, window);
        using var server = OwnServer.In(dataFolder);
        ServerLink.StartOwnServer = server.StartAsync;
        // Attached before Run, so that the opening is not missed; the loop is started before begin
        // asks for a scene.
        window.Opened += () =>
        {
            GameLoop.Start(platform, GameScenes.All, Random.Shared.Next());
            begin();
        };
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, QuitInGoodOrder);
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, QuitInGoodOrder);
        window.Run();
        // Runs while the platform and the server are still there, as they are disposed only when
        // this method returns.
        GameLoop.Quit();

        void QuitInGoodOrder(PosixSignalContext signal)
        {
            // Keeps the signal from ending the process at once, so that Run can return and the
            // steps after it still happen.
            signal.Cancel = true;
            window.Close();
        }
    }

    private static int Refuse(string why)
    {
        Console.Error.WriteLine(why);
        return 1;
    }
}
