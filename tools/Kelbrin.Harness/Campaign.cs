namespace Kelbrin.Harness;

/// <summary>Saves as they stand part of the way through the game.</summary>
public static class Campaign
{
    public const int Length = MapRoad.Levels;

    /// <summary>A machine whose save has so many missions won with three stars, and some money to spend.</summary>
    public static HeadlessPlatform After(int missions)
    {
        var game = new TestGame();
        if (missions > 0)
        {
            Settings.SetInt("was_intro", 1);
            Win(missions, stars: 3);
            Upgrade.AddCoins(200 * missions);
            Upgrade.AddMedals(missions);
        }
        GameLoop.Quit();
        return game.Platform;
    }

    /// <summary>Records so many points for each of the first missions and nothing else; the next one is left current.</summary>
    public static void Score(int missions, int points)
    {
        for (GameLogic.levelLocationNumber = 0; GameLogic.levelLocationNumber < missions; GameLogic.levelLocationNumber++)
            Morv_Tovak_Progress.AddPoints(points);
    }

    /// <summary>Marks the first missions of the running game as won, and opens the locations that they lie in.</summary>
    public static void Win(int missions, int stars)
    {
        for (int number = 0; number < missions; number++)
        {
            MapRoad.MakeCurrent(number);
            Morv_Tovak_Progress.AddPoints(
                stars > 0 ? CONST.STAR_PRICE[GameLogic.locationNumber, GameLogic.levelNumber, stars - 1] : 1);
        }
        for (int location = 1; location <= 2 && location * MapRoad.LevelsPerLocation < missions; location++)
            Upgrade.UnlockLocation(location);
    }
}
