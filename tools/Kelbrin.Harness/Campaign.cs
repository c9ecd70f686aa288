namespace Kelbrin.Harness;

/// <summary>Saves as they stand part of the way through the game.</summary>
public static class Campaign
{
    public const int Length = 120;

    /// <summary>A machine whose save has so many missions won with three stars, and some money to spend.</summary>
    public static HeadlessPlatform After(int missions)
    {
        var game = new TestGame();
        for (int level = 0; level < missions; level++)
        {
            GameLogic.levelLocationNumber = level;
            Morv_Tovak_Progress.AddPoints(CONST.STAR_PRICE[GameLogic.locationNumber, GameLogic.levelNumber, 2]);
        }
        if (missions > 0)
        {
            Upgrade.CheckUnlock();
            Upgrade.AddCoins(200 * missions);
            Upgrade.AddMedals(missions);
        }
        GameLoop.Quit();
        return game.Platform;
    }
}
