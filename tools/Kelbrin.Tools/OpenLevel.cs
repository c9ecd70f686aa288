/*
 * Gives the launcher a temporary save folder and a callback that sets the level number before
 * loading the scene, then deletes the folder whether the launcher returns or throws.
 */
using Kelbrin.Desktop;

namespace Kelbrin.Tools;

/// <summary>Opens the window straight in one level, on a scratch save.</summary>
internal static class OpenLevel
{
    public static int Run(string[] args)
    {
        // Campaign.Length itself is refused, so the highest number accepted is Campaign.Length -
        // 1.
        int level = args is ["intro"] ? GameLogic.IntroLevel
            : args is [var word] && Arguments.Number(word) is < Campaign.Length and var number ? number
            : throw new UsageException();
        return OnScratchSave(() => Load(level));
    }

    public static void Load(int level)
    {
        GameLogic.levelLocationNumber = level;
        Scenes.LoadAsync(Scenery.Current.Scene);
    }

    public static int OnScratchSave(Action begin)
    {
        var scratch = Directory.CreateTempSubdirectory("kelbrin-");
        try
        {
            return Launcher.Run(scratch.FullName, begin);
        }
        finally
        {
            scratch.Delete(recursive: true);
        }
    }
}
