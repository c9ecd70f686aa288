using static Kelbrin.Morv_Tovak_Achievement;

namespace Kelbrin;

public static partial class Morv_Tovak_Progress
{
    public const string PREFIX_KEY = "nx_tovak_";

    /// <summary>A little short of complete, to forgive rounding.</summary>
    private const float EarnedFrom = 99;

    private static Morv_Tovak_Achievement[]? _achievements;

    /// <summary>Earned and not shown yet, oldest first.</summary>
    public static List<Morv_ACHIEVEMENT> newAchievements { get; } = [];

    /// <summary>A bed was damaged in the current level.</summary>
    public static bool wasFertilizerDamage { get; set; }

    private static Morv_Tovak_Achievement[] Records => _achievements ??= ReadAchievements();

    /// <summary>Counts one event. Part of the way is kept at once, but only a won level earns the achievement.</summary>
    public static void IncParam(Morv_ACHIEVEMENT achievement)
    {
        var record = Record(achievement);
        record.levelParam++;
        if (!record.IsCounting)
            return;
        Log.Info($"Fake {achievement} {record.CountedProgress}");
        if (record.type == Morv_ACHIEVEMENT_TYPE.LEVEL && record.CountedProgress < Complete)
            UnlockAchievement(achievement, record.CountedProgress);
    }

    /// <summary>Breaks a run, unless it has reached its goal.</summary>
    public static void ResetParam(Morv_ACHIEVEMENT achievement)
    {
        var record = Record(achievement);
        if ((long)record.levelParam + record.param < record.criticalParam)
            record.levelParam = 0;
    }

    public static void ResetParamAll() => Array.ForEach(Records, record => record.levelParam = 0);

    /// <summary>Raises an achievement's progress, and says whether it rose.</summary>
    public static bool UnlockAchievement(Morv_ACHIEVEMENT achievement, float progress = Complete)
    {
        Log.Info($"UnlockAchievement {achievement} {progress}");
        var record = Record(achievement);
        if (record.progress >= progress || record.progress >= Complete)
            return false;
        if (progress >= EarnedFrom)
        {
            Upgrade.AddCoins(CONST.COINS_ACHIEVEMENT[(int)achievement]);
            newAchievements.Add(achievement);
            Log.Info($"newAchievements.Add {achievement}");
        }
        record.progress = progress;
        record.Save();
        return true;
    }

    /// <summary>In per cent.</summary>
    public static float GetAchievementProgress(Morv_ACHIEVEMENT achievement) => (float)Record(achievement).progress;

    public static string GetAchievementFileName(Morv_ACHIEVEMENT achievement) => AchievementRule.All[(int)achievement].FileName;

    public static bool WasPostedFacebook(Morv_ACHIEVEMENT achievement) => Record(achievement).facebook;

    public static bool WasPostedTwitter(Morv_ACHIEVEMENT achievement) => Record(achievement).twitter;

    public static void PostFacebook(Morv_ACHIEVEMENT achievement)
    {
        Record(achievement).facebook = true;
        Record(achievement).Save();
    }

    public static void PostTwitter(Morv_ACHIEVEMENT achievement)
    {
        Record(achievement).twitter = true;
        Record(achievement).Save();
    }

    /// <summary>Reads the records anew once the save has been erased, lest they write their old values back.</summary>
    public static void ReloadAchievements()
    {
        _achievements = ReadAchievements();
        newAchievements.Clear();
    }

    private static Morv_Tovak_Achievement Record(Morv_ACHIEVEMENT achievement) => Records[(int)achievement];

    private static Morv_Tovak_Achievement[] ReadAchievements() =>
    [
        .. AchievementRule.All.Select((rule, index) =>
            new Morv_Tovak_Achievement(AchievementRule.IdOf((Morv_ACHIEVEMENT)index), rule.Type, rule.Goal)),
    ];
}
