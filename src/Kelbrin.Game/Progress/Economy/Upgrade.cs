namespace Kelbrin;

/// <summary>The player's economy: money, upgrades, power-ups, lives and open locations. Every change is saved at once.</summary>
public static partial class Upgrade
{
    public const int PlantCount = 7;
    public const int TopLevel = 2;

    /// <summary>The level of a plant that is not owned yet, and the charges of a power-up that is not introduced yet.</summary>
    public const int Locked = -1;

    /// <summary>More charges of a power-up than anyone could buy, and few enough to count on without overflow.</summary>
    public const int MostCharges = 99_999;

    /// <summary>The plant that the running level lends its full upgrade; <c>ALL</c> when there is none.</summary>
    public static Morv_UPGRADE_ENTITY tempUpgrade { get; set; } = Morv_UPGRADE_ENTITY.ALL;

    /// <summary>Whether some plant, owned or not, can still be promoted.</summary>
    public static bool AnyPlantBelowTop => CountTopPlants() < PlantCount;

    /// <summary>The upgrade level that counts now: the intro level shows off every plant at its best.</summary>
    public static int GetValue(Morv_UPGRADE_ENTITY entity) =>
        entity == tempUpgrade || GameLogic.isSpecialLevel ? TopLevel : Saved.values[(int)entity];

    public static void SetValue(Morv_UPGRADE_ENTITY entity, int value)
    {
        const int PlantsOfACommander = 6;
        Saved.values[(int)entity] = value;
        Morv_Tovak_Progress.UnlockAchievement(Morv_ACHIEVEMENT.POLKAN, CountTopPlants() * 100f / PlantsOfACommander);
        SaveValues();
    }

    /// <summary>Whether the damage artifact is owned, or lent for the intro battle.</summary>
    public static bool IsAddDamage() => Saved.addDamage || (GameLogic.isSpecialLevel && GameLogic.inGame);

    public static void AddDamage()
    {
        Saved.addDamage = true;
        SaveValues();
    }

    /// <summary>The charges of a <see cref="Powerup"/>.</summary>
    public static int GetSpec(int id) => Saved.specCount[id];

    public static void AddSpec(int id, int count)
    {
        Saved.specCount[id] = (int)Math.Clamp((long)Saved.specCount[id] + count, Locked, MostCharges);
        SaveValues();
    }

    public static bool UseSpec(int id)
    {
        if (GetSpec(id) <= 0)
            return false;
        AddSpec(id, -1);
        ApplicationStatistics.UseSpec(id, GameLogic.levelLocationNumber);
        return true;
    }

    public static bool WasLocationUnlocked(int location) => location < 1 || Saved.unlockedLocation[location];

    public static void UnlockLocation(int location)
    {
        Saved.unlockedLocation[location] = true;
        SaveValues();
    }

    /// <summary>Opens the next location and answers its number.</summary>
    public static int UnlockNextLocation(bool forStars)
    {
        int location = WasLocationUnlocked(1) ? 2 : 1;
        UnlockAndReport(location, forStars);
        return location;
    }

    /// <summary>Opens every location that the player's stars pay for.</summary>
    public static void CheckUnlock()
    {
        for (int location = 2; location >= 1; location--)
        {
            if (!WasLocationUnlocked(location) && Morv_Tovak_Progress.GetStarCount() >= CONST.LOCATION_START_PRICE[location])
                UnlockAndReport(location, forStars: true);
        }
    }

    private static void UnlockAndReport(int location, bool forStars)
    {
        UnlockLocation(location);
        ApplicationStatistics.OpenLocation(forStars ? "Stars" : "Coins", location);
    }

    private static int CountTopPlants() =>
        Enumerable.Range(0, PlantCount).Count(plant => GetValue((Morv_UPGRADE_ENTITY)plant) >= TopLevel);
}
