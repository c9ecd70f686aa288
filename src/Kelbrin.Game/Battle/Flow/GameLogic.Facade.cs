namespace Kelbrin;

public sealed partial class GameLogic
{
    private const float UsualVorixSpeed = 0.1f;

    /// <summary>Answers for the level while there is no battle: it has nothing in it.</summary>
    private static readonly GameLevel NoLevel = new();

    public static bool inGame => _this is not null;

    /// <summary>Everything stands still: under a popup, while the plants drop in, and outside a battle.</summary>
    public static bool isPause => _this?._phase is null or Morv_GAME_PHASE.START_LEVEL or Morv_GAME_PHASE.PAUSE;

    public static bool isStartingLevel => _this?._phase is null or Morv_GAME_PHASE.START_LEVEL;

    /// <summary>The level is decided, and nothing acts any more.</summary>
    public static bool isEnd => _this?._phase is Morv_GAME_PHASE.MENU or Morv_GAME_PHASE.END_LEVEL;

    /// <summary>Neither paused nor over.</summary>
    public static bool isPlaying => _this?._phase is Morv_GAME_PHASE.PLAY;

    public static bool isLose => isEnd && _this is { _win: false };
    public static bool lifeSpent => _this is { _lifeSpent: true } && !isSpecialLevel;

    public static BonusChanses bonusChanses => Level.bonusChanses;
    public static DescentParameter descentParameter => Level.descentParameter;
    public static KamikazeParameter kamikazeParameter => Level.kamikazeParameter;
    public static GoodPilotParameter goodPilotParameter => Level.goodPilotParameter;
    public static FrogParameter frogParameter => Level.frogParameter;
    public static ShelfPosition[] shelfPositions => Level.shelfPositions;
    public static ShelfStuff[] shelfStuffs => Level.shelfStuffs;
    public static EnemyAppearance[] enemyAppearances => Level.enemyAppearances;

    /// <summary>Empty on a level without a boss.</summary>
    public static EnemyAppearance[] enemyLoopAppearances => Level.enemyLoopAppearances;

    public static Morv_BOSS_TYPE bossType => Level.bossType;
    public static int carrotKillCount => Level.carrotKillCount;
    public static float boxPoints => Level.boxPoints;
    public static float vorixSpeed => Level.bossSpeed > 0 ? Level.bossSpeed : UsualVorixSpeed;

    private static GameLevel Level => _this?.curentLevel ?? NoLevel;

    public static float GetBossHealth(Morv_BOSS_TYPE bossType) =>
        Level.bossHealth > 0 ? Level.bossHealth : CONST.BOSS_HEALTH(bossType);

    // What the battle's parts ask of the plants.

    public static void TakeGadget(int index) => _this?.plants.TakeGadget(index);
    public static void Annihilation() => _this?.plants.Annihilation();
    public static bool CanAnnihilation() => _this?.plants.CanAnnihilation() ?? false;
    public static void Earthquake() => _this?.plants.Earthquake();
    public static void Quake() => _this?.plants.Quake();
    public static void AfterUpgrade() => _this?.plants.AfterUpgrade();

    // What they show on the battle screen.

    /// <summary>How far the level has come, from 0 to 1.</summary>
    public static void SetProgress(float value) => _this?.gameMenu.SetProgress(value);

    public static void InitWaves(float[] waves) => _this?.gameMenu.InitWaves(waves);
    public static void SetCarrotKillCount(bool kill) => _this?.gameMenu.SetCarrotKillCount(kill);
    public static void SetEnableEarthQuake(bool value) => _this?.gameMenu.earthQuakeButton.Object.SetActive(value);
}
