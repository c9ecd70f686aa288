namespace Kelbrin.Tools;

/// <summary>The splash, the main menu with what opens from it, and the comics.</summary>
internal sealed class MenuShots : IShotList
{
    public IEnumerable<Shot> Shots(string filter) =>
    [
        new("menu/splash", () => TestGame.Launch().Wait(0.45f)),
        new("menu/main", Menu),
        new("menu/credits", () => Menu().Tap("info").Wait(3)),
        new("menu/exit", () => Menu().Press(Key.Back).Wait(1)),
        new("menu/comics-intro", () => new TestGame().Load(ComicsScene.Intro).Wait(14)),
        new("menu/comics-final", () => new TestGame().Load(ComicsScene.Final).Wait(14)),
    ];

    private static TestGame Menu() => TestGame.Launch().Wait(1.5f);
}
