/*
 * Brings on the level's enemies by a clock. While the game is playing, Step advances _time and
 * calls StepTimedList until the timed list is spent, then StepAfterList, which brings in a late
 * boss, goes round the loop list or reports the end. Both lists release through Release, so they
 * share one clock and one due time, _appearanceTime. PrepareLists resets this state for a level,
 * while StartWave rewinds the timed list alone and leaves the place in the loop.
 */
namespace Kelbrin;

public sealed partial class Enemies
{
    private const float RetiringShare = 0.65f, HeldBack = 0.1f;

    /// <summary>The spawner's clock, the time at which the next entry is due, and the length of the timed list.</summary>
    private float _time, _appearanceTime, levelTime;

    private int _currentAppearanceEnemy, _currentAppearanceLoopEnemy;
    /// <summary>
    /// The entry released last; its waitForDeath and bossHealth decide when the next one may come.
    /// </summary>
    private EnemyAppearance? _currentEnemyAppearance;

    /// <summary>A gravestone is no reason to wait.</summary>
    private static int Living => BaseEnemy.all.Count - PlateEnemy.all.Count;

    private float Progress =>
        GameLogic.boxPoints > 0 ? GameLogic.currentBoxPoints / GameLogic.boxPoints
        : GameLogic.bossType is not (Morv_BOSS_TYPE.NONE or Morv_BOSS_TYPE.SECRET) ? BossProgress
        : GameLogic.bonusChanses.totalCount > 0 ? (float)Bonuses.count / (GameLogic.bonusChanses.totalCount + AeroBase.all.Count)
        : levelTime > 0 ? _time / levelTime : 0;

    /// <summary>
    /// A boss at 40% health gives 0.6, but one who must retire gives 0.6 * 0.65 = 0.39, so his
    /// progress stops at 0.65.
    /// </summary>
    private float BossProgress => _boss is null ? 0 : Maths.Clamp01(1 - bossHealthPercent) * (BossRetires ? RetiringShare : 1);

    private static bool BossRetires =>
        CONST.MUST_BOSS_RETIRE(Morv_BOSS_TYPE.NONE, GameLogic.locationNumber, GameLogic.levelNumber);

    /// <summary>Plays the timed list from its beginning.</summary>
    public static void StartWave()
    {
        if (_this is { } spawner)
            (spawner._currentAppearanceEnemy, spawner._time, spawner._appearanceTime, gourmetEnd) = (0, 0, 0, false);
    }

    protected override void Step()
    {
        if (!GameLogic.isPlaying)
            return;
        _time += Time.Delta;
        if (_currentAppearanceEnemy < GameLogic.enemyAppearances.Length)
            StepTimedList();
        else
            StepAfterList();
        StepAllies();
        GameLogic.SetProgress(Progress);
    }

    private void PrepareLists()
    {
        StartWave();
        (levelTime, _currentAppearanceLoopEnemy, _currentEnemyAppearance) = (0, 0, null);
        // Delays of 5, 3 and 4 with a WAVE as the second entry give the marks 8 and 12: the wave's
        // own delay counts, and the last mark is the level's length.
        List<float> waves = [];
        foreach (var entry in GameLogic.enemyAppearances)
        {
            levelTime += entry.deltaTime;
            if (entry.enemyType == Morv_ENEMY_TYPE.WAVE)
                waves.Add(levelTime);
        }
        GameLogic.InitWaves([.. waves, levelTime]);
    }

    private void StepTimedList()
    {
        bool hasBoss = GameLogic.bossType != Morv_BOSS_TYPE.NONE;
        // Waiting pins the clock 0.1 short of the due time, then sets it to the due time once few
        // enough live, whatever the entry's delay was. In the other branch, a bossHealth of 0.5
        // releases the next entry early once the boss is down to 0.4.
        if (_currentEnemyAppearance is { waitForDeath: true })
            _time = _appearanceTime - (Living > (hasBoss ? 0 : 1) ? HeldBack : 0);
        else if (hasBoss && _currentEnemyAppearance?.bossHealth > MathF.Max(0, bossHealthPercent))
            _time = _appearanceTime;

        var timed = GameLogic.enemyAppearances;
        while (_time >= _appearanceTime && _currentAppearanceEnemy < timed.Length)
        {
            if (_currentEnemyAppearance?.bossHealth > 0)
                (Boss as DefaultBoss)?.HaveProblem();
            Release(_currentEnemyAppearance = timed[_currentAppearanceEnemy++]);
        }
        // Step does not come back here once the list is spent, so one run through the list halves
        // the points once.
        if (_currentAppearanceEnemy == timed.Length)
            pointsMul /= 2;
    }

    private void StepAfterList()
    {
        if (GameLogic.bossType == Morv_BOSS_TYPE.VORIX && _boss is null)
            (_boss = NewEnemy(JumpingBoss, notDescent: true, speedScale: 1))?.Appearance();
        Boss?.Object.SetActive(true);

        if (GameLogic.enemyLoopAppearances is { Length: > 0 } loop)
        {
            // One round a frame at most, or a list without delays would never give the frame back.
            for (int left = loop.Length; left > 0 && _time >= _appearanceTime; left--)
                ReleaseFromLoop(loop);
        }
        else if (Living < 1 && GameLogic.bonusChanses.totalCount < 1 && !gourmetEnd)
        {
            GameLogic.GameOver(GameLogic.currentBoxPoints >= GameLogic.boxPoints);
            gourmetEnd = GameLogic.boxPoints > 0;
        }
    }

    private void ReleaseFromLoop(EnemyAppearance[] loop)
    {
        var entry = loop[_currentAppearanceLoopEnemy];
        _currentAppearanceLoopEnemy = (_currentAppearanceLoopEnemy + 1) % loop.Length;
        // The halving comes before the release: if pointsMul is 0.5 and the loop has three
        // entries, the third is already made at 0.25.
        if (_currentAppearanceLoopEnemy == 0)
            pointsMul /= 2;
        if (GameLogic.bossType != Morv_BOSS_TYPE.VORIX)
            GameLogic.AddPoints(-2 * GetEnemyPoints(entry.enemyType), "LOOP PENALTY " + entry.enemyType);
        Release(entry);
    }

    private void Release(EnemyAppearance entry)
    {
        // Counted on from the old due time and not from _time, so one late frame does not push
        // back the entries after it.
        _appearanceTime += entry.deltaTime;
        NewEnemy(entry.enemyType, notDescent: true, entry.speedScale)?.Appearance();
        if (entry.enemyType is Morv_ENEMY_TYPE.PILOT or Morv_ENEMY_TYPE.SKARLO)
            Captain.AirHelp();
    }
}
