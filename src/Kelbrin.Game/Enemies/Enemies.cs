using static Kelbrin.Morv_ENEMY_TYPE;

namespace Kelbrin;

/// <summary>The spawner: it plays the level's lists, brings the boss and the allies, and tells when the level is won.</summary>
public sealed partial class Enemies : Component
{
    /// <summary>Damage that counts even after the level has ended.</summary>
    public const float DEATH_DAMAGE = 10000;

    private const Morv_ENEMY_TYPE JumpingBoss = (Morv_ENEMY_TYPE)18;

    /// <summary>A box level has reported its end; a continue plays its list again.</summary>
    public static bool gourmetEnd;

    private static Enemies? _this;
    private static float pointsMul = 1;

    /// <summary>Seven groans, the Untouchable power-up, and the call to a wave.</summary>
    public required SoundClip[] sounds;

    public required SoundSource audio;

    private BaseEnemy? _boss;
    private int _carrotKillCount, _carrotCount;

    public static float bossHealthPercent => Boss is { } boss ? boss.health / boss.healthMax : 0;

    private static BaseEnemy? Boss => _this?._boss.OrNone();

    /// <summary>Where enemies and effects go; it is emptied for each level.</summary>
    public static SceneObject? GetTransform() => _this?.Object;

    public static void StartLevel() => _this?.Prepare();

    public static void ApplyDamageBoss(float value) => (Boss as DefaultBoss)?.ApplyDamageBoss(value);

    /// <summary>An enemy for its caller to bring in by parachute.</summary>
    public static BaseEnemy? DescentEnemy(Morv_ENEMY_TYPE type) => _this?.NewEnemy(type, notDescent: false, speedScale: 1);

    public static void Untouchable() => _this?.audio.Play(_this.sounds[7]);

    /// <summary>An early win: everyone leaves, and those who never came count as killed.</summary>
    public static void StartWin()
    {
        if (_this is not { Enabled: true } spawner)
            return;
        spawner.Enabled = false;
        BaseEnemy.all.FindAll(enemy => enemy.health > 0).ForEach(enemy => enemy.StartRetire());
        Log.Info(GameLogic.bossType.ToString());
        if (GameLogic.bossType == Morv_BOSS_TYPE.VORIX)
            return;
        foreach (var entry in GameLogic.enemyAppearances[spawner._currentAppearanceEnemy..])
            GameLogic.AddPoints(GetEnemyPoints(entry.enemyType), "EARLY END " + entry.enemyType);
        spawner._currentAppearanceEnemy = GameLogic.enemyAppearances.Length;
    }

    public static void KillCarrot() => _this?.SettleCarrot(killed: true);

    public static void ReachCarrot() => _this?.SettleCarrot(killed: false);

    /// <summary>A win that came while the continue offer was up is due now.</summary>
    public static void CheckBossWin()
    {
        bool bossBeaten = _this is { _boss: not null } && bossHealthPercent <= 0;
        if (bossBeaten || (GameLogic.carrotKillCount > 0 && _this is { _carrotCount: <= 0 }))
            GameLogic.GameOver(true);
    }

    public static int GetEnemyPoints(Morv_ENEMY_TYPE type) => type switch
    {
        INFANTRY or HEAVY_INFANTRY => 80,
        KAMIKAZE => 167,
        PILOT => 117 + 80 * GameLogic.descentParameter.countPilot,
        SKARLO => 170 + 80 * GameLogic.descentParameter.countSkarlo,
        GRAVEDIGGER => 210,
        SENIOR_GRAVEDIGGER => 260,
        INTELLIGENT => 178,
        ELUSIVE => 217,
        STURDY_FELLOW => 268,
        PYROTECHNIST => 318,
        TAVRIN => 387,
        GORILLA => 275,
        GORILLA_BIG => 358,
        >= BOX_PEPPER and <= BOX_CORN => CONST.PARASHUTE_BOX_POINTS[type - BOX_PEPPER],
        CARROT_BOMBER_COIN or CARROT_BOMBER_GADGET => 400,
        _ => 0,
    };

    protected override void OnCreated() => _this = this;

    protected override void OnRemoved() => _this = null;

    private void Prepare()
    {
        Object.DestroyChildren();
        var timed = GameLogic.enemyAppearances;
        (pointsMul, Enabled, _carrotKillCount) = (1, true, GameLogic.carrotKillCount);
        _carrotCount = _carrotKillCount > 0 ? timed.Count(entry => entry.enemyType == CARROT) : 0;
        _boss = EnemyTemplates.BossOf(GameLogic.bossType)?.Create(Object);
        bool fetchesBoxes = timed.Concat(GameLogic.enemyLoopAppearances).Any(entry => entry.enemyType >= CARROT_BOMBER_COIN);
        if (GameLogic.bossType == Morv_BOSS_TYPE.SECRET || (GameLogic.bossType == Morv_BOSS_TYPE.VORIX && fetchesBoxes))
            Object.AddPuppet("enemies/secret_boxes", DefaultBoss.Place);
        PrepareLists();
        PrepareAllies();
    }

    private BaseEnemy? NewEnemy(Morv_ENEMY_TYPE type, bool notDescent, float speedScale)
    {
        if (type == WAVE)
        {
            ComicsText.Appearance(PathClass.XYToCellCenter(6, 1).XY, Morv_COMICS_TEXT.ATTACK);
            audio.Play(sounds[8]);
        }
        if (Formlets.enemyFormlets.GetValueOrDefault(type)?.Create(Object) is not { } enemy)
            return null;
        (enemy.pointsMul, enemy.speedScale) = (pointsMul, speedScale > 0 ? speedScale : 1);
        if (notDescent)
            GameLogic.ViewEnemyMagic();
        return enemy;
    }

    private void SettleCarrot(bool killed)
    {
        _carrotCount--;
        if (_carrotKillCount <= 0)
            return;
        GameLogic.SetCarrotKillCount(killed);
        if (killed && --_carrotKillCount <= 0)
        {
            GameLogic.ForceLose();
        }
        else if (_carrotCount <= 0)
        {
            StartWin();
            GameLogic.GameOver(true);
        }
    }
}
