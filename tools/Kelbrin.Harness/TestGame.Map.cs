namespace Kelbrin.Harness;

public sealed partial class TestGame
{
    /// <summary>A game on the map, whose player has won so many levels with so many stars each.</summary>
    public static TestGame OnMap(int levelsWon, int stars = 3, bool justWon = false, Action? prepare = null)
    {
        var game = new TestGame();
        Campaign.Win(levelsWon, stars);
        prepare?.Invoke();
        (LevelSelect.needMove, MenuController.startMenuIndex) = (justWon, MenuController.MapIndex);
        return game.Load(MenuScene.Scene).Step();
    }
}
