namespace Kelbrin;

public sealed partial class GameLogic
{
    private const int AimHint = 1, WickHint = 5, BossHint = 13, ReloadHint = 15;
    private const int BossLesson = 1, AimLesson = 2, WickLesson = 11, WickReminder = 13, SightingCountLesson = 6;

    /// <summary>By level: the hint shown when such a thing first comes into view, or as play begins if none is named.</summary>
    private static readonly Dictionary<int, (Type? Sighted, int Hint)> SightingHints = new()
    {
        [IntroLevel] = (null, 14),
        [0] = (null, 0),
        [BossLesson] = (null, BossHint),
        [AimLesson] = (null, AimHint),
        [3] = (typeof(Carrot), 12),
        [SightingCountLesson] = (null, 11),
        [7] = (null, 2),
        [18] = (typeof(Parachute), 4),
        [19] = (typeof(Skarlo), 3),
        [41] = (typeof(Pyrotechnist), 8),
        [63] = (typeof(Bonus), 10),
        [65] = (typeof(Frog), 7),
        [68] = (typeof(SturdyFellow), 6),
    };

    /// <summary>This level's first-sighting hint has been dealt with.</summary>
    private bool wasShowFirstEnemy;

    private int wasShowFirstEnemyNumber;

    /// <summary>Which repetition of the boss hint comes next.</summary>
    private int _hintNumber;

    /// <summary>Which repetition of the aiming hint comes next; -1 once the player has got the idea.</summary>
    private int _tomatoSecondHint;

    private bool _tomatoShot, _cornShot;

    /// <summary>Pauses the level under a hint picture, unless the battle screen is away.</summary>
    public static void SetHint(int index)
    {
        if (_this is { gameMenu.Object.IsActive: true })
            _this.gameMenu.SetHint(index);
    }

    /// <summary>Something of this class has come into view; none, when play begins. The answer is always false.</summary>
    public static bool ViewEnemy(Type? enemyType)
    {
        if (_this is not { wasShowFirstEnemy: false } logic || PowerupLesson.On(levelLocationNumber) is not null)
            return false;

        bool isFirst = logic.wasShowFirstEnemyNumber++ == 0;
        if (!SightingHints.TryGetValue(levelLocationNumber, out var row) || (row.Sighted is not null && row.Sighted != enemyType))
            return false;

        logic.wasShowFirstEnemy = levelLocationNumber != SightingCountLesson;
        if (logic.wasShowFirstEnemy || isFirst)
            SetHint(row.Hint);
        return false;
    }

    /// <summary>Counts the enemies that come, so that a power-up is introduced just when it is needed.</summary>
    public static void ViewEnemyMagic()
    {
        if (_this is not { wasShowFirstEnemy: false } logic)
            return;
        logic.wasShowFirstEnemyNumber++;
        if (PowerupLesson.On(levelLocationNumber) is not { } lesson || logic.wasShowFirstEnemyNumber < lesson.AfterEnemies)
            return;

        if (Morv_Tovak_Progress.GetLevelPoints() <= 0)
            logic.gameMenu.SetPowerupHint(lesson.Powerup);
        logic.wasShowFirstEnemy = true;
    }

    /// <summary>
    /// A kamikaze's wick was lit, or tapped out if <paramref name="destroy"/>. Tells whether the hint was shown.
    /// </summary>
    public static bool KamikazeHint(bool destroy)
    {
        if (_this is not { wasShowFirstEnemy: false } logic || levelLocationNumber is not (WickLesson or WickReminder))
            return false;

        // The lesson repeats at every wick until one is put out; the reminder comes once.
        logic.wasShowFirstEnemy = destroy || levelLocationNumber == WickReminder;
        if (!destroy)
            SetHint(WickHint);
        return !destroy;
    }

    /// <summary>The player tried to fire a plant that is reloading.</summary>
    public static void IntroTutorial()
    {
        if (levelLocationNumber != IntroLevel || _this is not { _tomatoSecondHint: > 0 })
            return;
        SetHint(ReloadHint);
        _this._tomatoSecondHint = -1;
    }

    /// <summary>The tomato has fired, or else the corn.</summary>
    public static void ShotTomato(bool tomato)
    {
        if (_this is null)
            return;
        _this._tomatoSecondHint = -1;
        _this._tomatoShot |= tomato;
        _this._cornShot |= !tomato;
    }

    /// <summary>The two earliest lessons come back for as long as the player seems lost.</summary>
    private void RepeatHints()
    {
        if (levelLocationNumber == BossLesson && _roundTime > _hintNumber * 20
            && Enemies.bossHealthPercent >= 1 - 0.05f * _hintNumber)
        {
            _hintNumber++;
            SetHint(BossHint);
        }

        if (levelLocationNumber == AimLesson && _tomatoSecondHint >= 1 && _roundTime > _tomatoSecondHint * 12)
        {
            _tomatoSecondHint++;
            SetHint(AimHint);
        }
    }
}
