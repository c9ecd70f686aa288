namespace Kelbrin;

// Enemies speed up for a player who breezes through, and slow down for one who struggles.
public static partial class Morv_Tovak_Progress
{
    private const string ComplexityKey = "tovak_complexity";
    private const int FirstAdaptingLevel = 10;
    private const int HardestStep = 2;

    private static int _complexity;

    /// <summary>The current level's difficulty step, 0 to 2.</summary>
    public static int complexity => IgnoresComplexity(GameLogic.levelLocationNumber) ? 0 : _complexity;

    /// <summary>Works out the step as a level starts. Replays of a won level leave it alone.</summary>
    public static void CalculateComplexity()
    {
        _complexity = Count(ComplexityKey, most: HardestStep);
        int level = GameLogic.levelLocationNumber;
        if (level >= FirstAdaptingLevel && GetLevelPoints() <= 0)
            _complexity = Math.Clamp(_complexity + ComplexityChange(level), 0, HardestStep);
    }

    /// <summary>Remembers how the level went; bags are the carrots lost.</summary>
    public static void SaveComplexityStatistic(bool win, int bags)
    {
        int level = GameLogic.levelLocationNumber;
        if (win)
            Settings.SetInt(StatisticKey(level, "bags"), bags);
        else
            Settings.SetInt(StatisticKey(level, "lose"), (int)Math.Min((long)Losses(level) + 1, int.MaxValue));
        Settings.SetInt(ComplexityKey, _complexity);
        Settings.Save();
    }

    private static int ComplexityChange(int level)
    {
        if (Losses(level) != 0)
            return Losses(level) is 2 or 4 ? -1 : 0;

        int last = CountedBefore(level);
        int lastButOne = CountedBefore(last);
        if (Losses(last) != 0)
            return 0;
        if ((long)CarrotsLost(last) + CarrotsLost(lastButOne) > CONST.LOCATION_BAGS[GameLogic.locationNumber])
            return -1;
        return Losses(lastButOne) > 0 ? 0 : 1;
    }

    private static int CountedBefore(int level) => IgnoresComplexity(level - 1) ? CountedBefore(level - 1) : level - 1;

    private static bool IgnoresComplexity(int level) => CONST.COMPLEXITY_IGNORE_LEVELS.Contains(level);

    private static int Losses(int level) => Count(StatisticKey(level, "lose"));

    private static int CarrotsLost(int level) => Count(StatisticKey(level, "bags"));

    private static string StatisticKey(int level, string what)
    {
        var (location, within) = Math.DivRem(level, GameLogic.LevelsPerLocation);
        return $"tovak_{location.ToStringMy("0")}_{within.ToStringMy("00")}_{what}";
    }
}
