using Kelbrin.Desktop;

namespace Kelbrin.Tools;

/// <summary>Opens the window straight in one level, on a scratch save.</summary>
internal static class OpenLevel
{
    public static int Run(string[] args)
    {
        int level = args is ["intro"] ? GameLogic.IntroLevel
            : args is [var word] && int.TryParse(word, out int number) && number is >= 0 and < 120 ? number
            : throw new UsageException();
        var scratch = Directory.CreateTempSubdirectory("kelbrin-");
        try
        {
            return Launcher.Run(scratch.FullName, () =>
            {
                GameLogic.levelLocationNumber = level;
                Scenes.LoadAsync(Scenery.Current.Scene);
            });
        }
        finally
        {
            scratch.Delete(recursive: true);
        }
    }
}
