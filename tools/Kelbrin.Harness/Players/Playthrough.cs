namespace Kelbrin.Harness;

/// <summary>How one player fared in one level.</summary>
public sealed record Playthrough(int Level, int Seed, bool Won, int Points, int Stars, int Carrots, float Seconds)
{
    private const float LongestLevel = 900;

    /// <summary>The level that first hands out each plant, by <see cref="Morv_UPGRADE_ENTITY"/>.</summary>
    private static readonly int[] FirstLevels = [0, 2, 38, 31, 35, 6, 61];

    /// <summary>Plays a level on a new save, or on a copy of a player's. A level that logs an error or does not end throws.</summary>
    public static Playthrough Of(Skill skill, int level, int seed, string? save = null)
    {
        using var game = save is null ? Prepare(level, seed) : new TestGame(HeadlessPlatform.WithCopyOf(save), seed).EnterBattle(level);
        var player = new Player(game, skill, seed).Play(LongestLevel);
        if (!GameLogic.isEnd)
            throw new GameFaultException($"The level has not ended after {LongestLevel} s.");
        int stars = Morv_Tovak_Progress.GetLevelStars(GameLogic.locationNumber, GameLogic.levelNumber);
        return new(level, seed, !GameLogic.isLose, GameLogic.levelPoints, stars, player.Carrots, MathF.Round(player.Seconds, 1));
    }

    /// <summary>A game at the start of a level, with the upgrades that the coins of earlier levels would have bought.</summary>
    public static TestGame Prepare(int level, int seed)
    {
        var game = new TestGame(seed: seed);
        int coins = 0;
        for (int won = 0; won < level; won++)
        {
            coins += 2 * (CONST.COINS_LEVEL[won] + CONST.COINS_FERTILIZER[won] * Fertilizer.MaxCount * 3 / 4);
            while (CheapestUpgrade(nextLevel: won + 1) is var (plant, rank, price) && price <= coins)
            {
                coins -= price;
                Upgrade.SetValue(plant, rank);
            }
        }
        return game.EnterBattle(level);
    }

    private static (Morv_UPGRADE_ENTITY Plant, int Rank, int Price)? CheapestUpgrade(int nextLevel)
    {
        (Morv_UPGRADE_ENTITY, int, int Price)? cheapest = null;
        for (int plant = 0; plant < FirstLevels.Length; plant++)
        {
            int rank = Math.Max(Upgrade.GetValue((Morv_UPGRADE_ENTITY)plant), 0);
            if (FirstLevels[plant] >= nextLevel || rank >= Upgrade.TopLevel)
                continue;
            int price = CONST.PRICE_PLANT[rank * (int)Morv_UPGRADE_ENTITY.ALL + plant];
            if (price < (cheapest?.Price ?? int.MaxValue))
                cheapest = ((Morv_UPGRADE_ENTITY)plant, rank + 1, price);
        }
        return cheapest;
    }
}
