namespace Kelbrin;

/// <summary>The level that introduces a power-up, once so many enemies have come.</summary>
public sealed record PowerupLesson(int Powerup, int Level, int AfterEnemies)
{
    /// <summary>By power-up.</summary>
    public static readonly PowerupLesson[] All =
    [
        new(PowerupButton.ANNIHILATION, Level: 23, AfterEnemies: 22),
        new(PowerupButton.UNTOUCHABLE, Level: 12, AfterEnemies: 32),
        new(PowerupButton.FIRS_AID, Level: 16, AfterEnemies: 1),
    ];

    /// <summary>Its level has been won.</summary>
    public bool IsLearned => Morv_Tovak_Progress.GetLevelPoints(0, Level) > 0;

    public static PowerupLesson? On(int level) => Array.Find(All, lesson => lesson.Level == level);
}
