namespace Kelbrin.Harness;

public sealed partial class TestGame
{
    /// <summary>A game on the map, whose player has won so many levels with so many stars each.</summary>
    public static TestGame OnMap(int levelsWon, int stars = 3, bool justWon = false, Action? prepare = null)
    {
        var game = new TestGame();
        for (int number = 0; number < levelsWon; number++)
        {
            MapRoad.MakeCurrent(number);
            Morv_Tovak_Progress.AddPoints(stars > 0 ? CONST.STAR_PRICE[GameLogic.locationNumber, GameLogic.levelNumber, stars - 1] : 1);
        }
        for (int location = 1; location <= 2 && location * MapRoad.LevelsPerLocation < levelsWon; location++)
            Upgrade.UnlockLocation(location);
        prepare?.Invoke();
        (LevelSelect.needMove, MenuController.startMenuIndex) = (justWon, MenuController.MapIndex);
        return game.Load(MenuScene.Scene).Step();
    }
}
