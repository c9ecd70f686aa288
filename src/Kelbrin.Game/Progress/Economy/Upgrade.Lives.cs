namespace Kelbrin;

// Lives are not counted but timed: each missing life puts the moment of being full again further off.
public static partial class Upgrade
{
    private const int MinutesPerLife = CONST.ADD_LIFE_MINUTES_COUNT;

    /// <summary>The moment, in UTC, from which the lives are full.</summary>
    public static DateTime maxLifesTime => Saved.maxLifesTime;

    private static float MinutesUntilFull => (float)(maxLifesTime - Application.UtcNow).TotalMinutes;

    public static int GetLifes() =>
        CONST.MAX_LIFE_COUNT - (int)Math.Clamp(MathF.Ceiling(MinutesUntilFull / MinutesPerLife), 0, CONST.MAX_LIFE_COUNT);

    /// <summary>Seconds until the next life comes back.</summary>
    public static int GetNextSeconds()
    {
        float minutes = MinutesUntilFull;
        bool inDebt = minutes > CONST.MAX_LIFE_COUNT * MinutesPerLife;
        float left = inDebt ? minutes - (CONST.MAX_LIFE_COUNT - 1) * MinutesPerLife : minutes % MinutesPerLife;
        return Math.Max((int)MathF.Floor(left * 60), 0);
    }

    public static void SpendLife() => SetFullAt(NotBeforeNow(maxLifesTime).AddMinutes(MinutesPerLife));

    /// <summary>Gives lives back.</summary>
    public static void UnSpendLife(int count, bool fromVideo)
    {
        SetFullAt(NotBeforeNow(NotBeforeNow(maxLifesTime).AddMinutes(-count * MinutesPerLife)));
        if (fromVideo)
            ApplicationStatistics.RestoreLifes("Video");
    }

    public static void SetMaxLifes()
    {
        SetFullAt(Application.UtcNow);
        ApplicationStatistics.RestoreLifes("Coins");
    }

    private static DateTime NotBeforeNow(DateTime time) => time > Application.UtcNow ? time : Application.UtcNow;

    private static void SetFullAt(DateTime time)
    {
        Saved.maxLifesTime = time;
        SaveValues();
    }
}
