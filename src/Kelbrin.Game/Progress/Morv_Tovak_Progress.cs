namespace Kelbrin;

/// <summary>What the player has achieved: best points and stars by level, the difficulty step and the achievements.</summary>
public static partial class Morv_Tovak_Progress
{
    private const string TotalKey = "points";
    private const string FirstRunKey = "MoPubWasFirst";

    /// <summary>The last location is a reward: its stars open nothing.</summary>
    private const int LocationsThatCount = 3;

    /// <summary>False throughout the game's very first run.</summary>
    public static bool showMoPub { get; private set; } = true;

    public static void Init()
    {
        Log.Info("Init progress");
        _achievements ??= ReadAchievements();
        showMoPub = Settings.HasKey(FirstRunKey);
        CreateKey(FirstRunKey, 1);
    }

    public static int GetLevelPoints(int location, int level) => Count(PointsKey(location, level));

    /// <summary>The best points of the current level.</summary>
    public static int GetLevelPoints() => GetLevelPoints(GameLogic.locationNumber, GameLogic.levelNumber);

    public static bool WasPlayed(int location, int level) => Settings.HasKey(PointsKey(location, level));

    public static void SetPlayed(int location, int level) => CreateKey(PointsKey(location, level), 0);

    /// <summary>Keeps the current level's points if they are a new best, and says whether they are.</summary>
    public static bool AddPoints(int points)
    {
        int gain = points - GetLevelPoints();
        if (gain > 0)
        {
            Settings.SetInt(PointsKey(GameLogic.locationNumber, GameLogic.levelNumber), points);
            Settings.SetInt(TotalKey, (int)Math.Min((long)GetPoints() + gain, int.MaxValue));
        }
        Settings.Save();
        return gain > 0;
    }

    /// <summary>The sum of all levels' best points.</summary>
    public static int GetPoints() => Count(TotalKey);

    public static int GetLevelStars(int location, int level)
    {
        // The intro level has no thresholds.
        if (location < 0 || level < 0)
            return 0;
        return new StarScale(GetLevelPoints(location, level), location, level).EarnedStars;
    }

    public static int GetLocationStars(int location) =>
        Enumerable.Range(0, GameLogic.LevelsPerLocation).Sum(level => GetLevelStars(location, level));

    /// <summary>The stars that open locations.</summary>
    public static int GetStarCount() => Enumerable.Range(0, LocationsThatCount).Sum(GetLocationStars);

    /// <summary>Every number that the progress keeps is a count, and read through here.</summary>
    private static int Count(string key, int most = int.MaxValue) => Settings.GetInt(key, 0, 0, most);

    private static string PointsKey(int location, int level) => FormattableString.Invariant($"points_{location}_{level}");

    private static void CreateKey(string key, int value)
    {
        if (Settings.HasKey(key))
            return;
        Settings.SetInt(key, value);
        Settings.Save();
    }
}
