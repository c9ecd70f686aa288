/*
 * Runs the launcher with the data folder and a loader of scene 0, and returns its result as the
 * exit code.
 */
namespace Kelbrin.Desktop;

internal static class Program
{
    private static int Main() => Launcher.Run(DataFolder.Locate(), () => Scenes.LoadAsync(0));
}
