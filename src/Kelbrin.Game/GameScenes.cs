namespace Kelbrin;

/// <summary>
/// The game's scenes. A scene's place in the list is its build index: the first opens at launch, the second is the menu.
/// </summary>
public static class GameScenes
{
    public const int Menu = 1;

    public static IReadOnlyList<SceneDefinition> All { get; } =
    [
        SplashScene.Scene,
        MenuScene.Scene,
        .. Scenery.All.Select(location => location.Scene),
        BattleScene.Scene,
        ComicsScene.Intro,
        ComicsScene.Final,
    ];
}
