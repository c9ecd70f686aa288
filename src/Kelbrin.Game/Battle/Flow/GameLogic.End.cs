namespace Kelbrin;

public sealed partial class GameLogic
{
    private const int PointsPerCarrot = 1000;
    private const int LastLocation = 3;

    /// <summary>Its reward is topped up, so that everyone can afford a first upgrade after it.</summary>
    private const int FirstPurchaseLevel = 4;

    /// <summary>The continue offer is up, or a loss without one is under way.</summary>
    private bool _showAdditionalLife;

    /// <summary>Seconds toward the hand-over at the end of the level.</summary>
    private float _time;

    private bool _win;

    private bool EndsInComics => isSpecialLevel || (_win && locationNumber >= LastLocation);

    /// <summary>Decides the level. A loss first offers to continue, and no win counts while that offer is up.</summary>
    public static void GameOver(bool win)
    {
        if (_this is not { _phase: Morv_GAME_PHASE.PLAY } logic || (win && logic._showAdditionalLife))
            return;

        GameMenuBase.CloseOpened();
        Log.Info($"GameOver {win}");
        logic._showAdditionalLife = !win && !logic._showAdditionalLife && bossType != Morv_BOSS_TYPE.VORIX && !isSpecialLevel;
        if (logic._showAdditionalLife)
            logic.gameMenu.ShowAdditionalLife();
        else
            logic.Settle(win);
    }

    /// <summary>Loses the level with no offer to continue.</summary>
    public static void ForceLose()
    {
        _this?._showAdditionalLife = true;
        GameOver(win: false);
    }

    public static void ContinueAfterGameOver()
    {
        if (_this is null)
            return;
        _this.gameMenu.Open();
        int restored = CONST.ADDITIONAL_LIFE_ALL ? Fertilizer.RestoreAllHealth() : Fertilizer.RestoreHealth();
        AddPoints(restored * CONST.FIRST_AID_POINTS, "RESTORE HEALTH");
        _this._showAdditionalLife = false;
        if (Enemies.gourmetEnd)
            Enemies.StartWave();
        Enemies.CheckBossWin();
    }

    private void Settle(bool win)
    {
        if (!isSpecialLevel)
            Morv_Tovak_Progress.EndLevel(win, _levelPoints);
        Upgrade.tempUpgrade = Morv_UPGRADE_ENTITY.ALL;
        AfterUpgrade();
        PlayMusic(musics[win ? 1 : 2], loop: false);

        if (isSpecialLevel)
            EndIntro();
        else
            EndMission(win);
        Log.Info(win ? "You win!" : "You lose!");

        // Only a lost mission has nothing to show, and moves on at once.
        _time = win || isSpecialLevel ? 0 : CONST.END_LEVEL_DELAY;
        (_phase, _win, _lifeSpent) = (Morv_GAME_PHASE.END_LEVEL, win, true);
        fade.Color = Color.Clear;
        fade.Object.SetActive(EndsInComics);
    }

    /// <summary>The intro has no place in the coin and star tables: won or lost, it only leads on to its comic.</summary>
    private void EndIntro()
    {
        plants.Lose();
        ApplicationStatistics.ZeroEnd(_killEnemyCount, _tomatoShot ? 1 : 0, _cornShot ? 1 : 0);
    }

    private void EndMission(bool win)
    {
        if (win)
            Reward();
        else
            RecordLoss();
        Report(win);
        SettleLife(win);
    }

    private void Reward()
    {
        int level = levelLocationNumber, carrots = Fertilizer.GetCount();
        bool firstWin = _levelPoints > 0 && Morv_Tovak_Progress.GetLevelPoints() <= 0;
        LevelSelect.needMove = firstWin;
        int carrotCoins = (firstWin ? CONST.COINS_FERTILIZER : CONST.COINS_FERTILIZER_ANOTHER)[level];
        int levelCoins = (firstWin ? CONST.COINS_LEVEL : CONST.COINS_LEVEL_ANOTHER)[level];
        if (level == FirstPurchaseLevel)
            TopUpForFirstPurchase();

        AddPoints(PointsPerCarrot * carrots, "FERTILIZER");
        plants.Victory(carrotCoins);
        WinLoseMenu.winCount++;
        WinLoseMenu.loseCount = 0;

        bool newBest = Morv_Tovak_Progress.AddPoints(_levelPoints);
        int coins = (_coinsCoins + carrotCoins * carrots + levelCoins) * 2;
        gameMenu.winLoseMenu.Setup(_levelPoints, coins, newBest);
        Upgrade.AddCoins(coins);
    }

    private static void TopUpForFirstPurchase()
    {
        int missing = CONST.PRICE_PLANT[0] - Upgrade.GetCoins();
        if (missing > 0 && Upgrade.GetValue(Morv_UPGRADE_ENTITY.SUNFLOWER) <= 0)
            Upgrade.AddCoins(missing);
    }

    private void RecordLoss()
    {
        plants.Lose();
        gameMenu.winLoseMenu.Setup(0, 0, false);
        WinLoseMenu.loseCount++;
    }

    private static void Report(bool win)
    {
        bool passedAll = Morv_Tovak_Progress.GetLevelPoints(LastLocation - 1, LevelsPerLocation - 1) > 0;
        ApplicationStatistics.WinLoseLevel(
            win, levelLocationNumber, passedAll, Fertilizer.MaxCount - Fertilizer.GetCount(),
            Morv_Tovak_Progress.GetLevelStars(locationNumber, levelNumber),
            Morv_Tovak_Progress.GetLocationStars(locationNumber),
            Morv_Tovak_Progress.GetStarCount());
        Morv_Tovak_Progress.SaveComplexityStatistic(win, Fertilizer.deathFertilizerCount);
        RequestsServer.Instance?.Login(false, false);
    }

    /// <summary>In the end a win costs no life and a loss exactly one, however long the level lasted.</summary>
    private void SettleLife(bool win)
    {
        if (win && _lifeSpent)
        {
            Upgrade.UnSpendLife(1, false);
            Log.Info("UnSpendLife");
        }
        else if (!win && !_lifeSpent)
        {
            SpendLife();
        }
    }

    private void StepEnd()
    {
        _time += Time.Delta;
        if (EndsInComics)
            fade.Color = Color.Black.WithAlpha(Maths.Clamp01(_time / CONST.END_LEVEL_DELAY));
        if (_time > CONST.END_LEVEL_DELAY)
            HandOver();
    }

    private void HandOver()
    {
        if (_win && !isSpecialLevel && Morv_Tovak_Progress.showMoPub)
            Review_Tovak.MustShow(levelLocationNumber);
        _phase = Morv_GAME_PHASE.MENU;

        if (isSpecialLevel)
        {
            Settings.SetInt("was_intro", 1);
            Scenes.LoadAsync("04_intro");
        }
        else if (EndsInComics)
        {
            Scenes.LoadAsync("05_final");
        }
        else if (Morv_Tovak_Progress.newAchievements.Count > 0)
        {
            gameMenu.ShowGotAchievement();
        }
        else
        {
            gameMenu.GameOver(_win);
        }
    }
}
