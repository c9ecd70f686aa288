namespace Kelbrin;

/// <summary>Runs one battle, and through its static members answers everyone's questions about it.</summary>
public sealed partial class GameLogic : Component
{
    private const int StartPoints = 18000;

    private static GameLogic? _this;

    public required PlantControl plants;
    public required AllLevels allLevels;
    public required FogAnim fog;
    public required Game gameMenu;

    /// <summary>Covers the screen when the battle hands over to a comic.</summary>
    public required Image fade;

    /// <summary>The battle's music, the jingle of a win and that of a loss.</summary>
    public required SoundClip[] musics;

    public required SoundSource musicSource;

    public GameLevel curentLevel = new();

    private Morv_GAME_PHASE _phase;
    private bool _lifeSpent;

    /// <summary>Seconds of play since the level was prepared.</summary>
    private float _roundTime;

    /// <summary>Reads a level's text afresh; a level number below 0 means the intro.</summary>
    public static GameLevel GetLevel(int locationNumber, int levelNumber)
    {
        AllLevels texts = _this?.allLevels ?? new AllLevels();
        string file = (levelNumber < 0 ? texts.introLevel : texts[locationNumber]?[levelNumber])
            ?? throw new ArgumentOutOfRangeException(nameof(locationNumber));
        var level = new GameLevel();
        level.FromString(Content.ReadText(file), file);
        return level;
    }

    /// <summary>Sets the current level up from scratch and lets the plants drop in.</summary>
    public static void PreStartLevel(bool fromMainMenu) => _this?.Prepare(fromMainMenu);

    /// <summary>The last plant has landed.</summary>
    public static void StartLevel()
    {
        if (_this is null)
            return;
        _this._phase = Morv_GAME_PHASE.PLAY;
        _this.gameMenu.Open();
        _this.wasShowFirstEnemy = false;
        _this.wasShowFirstEnemyNumber = 0;
    }

    public static void Pause() => ChangePhase(from: Morv_GAME_PHASE.PLAY, to: Morv_GAME_PHASE.PAUSE);

    public static void UnPause() => ChangePhase(from: Morv_GAME_PHASE.PAUSE, to: Morv_GAME_PHASE.PLAY);

    public static void TogglePause()
    {
        if (isPause)
            UnPause();
        else
            Pause();
    }

    protected override void OnCreated() => _this = this;

    protected override void OnActivated() => PreStartLevel(fromMainMenu: true);

    protected override void Step()
    {
        if (_phase == Morv_GAME_PHASE.PLAY)
            StepPlay();
        else if (_phase == Morv_GAME_PHASE.END_LEVEL)
            StepEnd();
    }

    protected override void OnApplicationPause(bool paused)
    {
        if (_phase == Morv_GAME_PHASE.PLAY && !_showAdditionalLife)
            gameMenu.Pause();
        Log.Info($"PAuse GL {paused}");
    }

    protected override void OnRemoved()
    {
        _this = null;
        Upgrade.tempUpgrade = Morv_UPGRADE_ENTITY.ALL;
        if (isSpecialLevel)
            levelLocationNumber = levelNumber;
    }

    private static void ChangePhase(Morv_GAME_PHASE from, Morv_GAME_PHASE to)
    {
        if (_this?._phase == from)
            _this._phase = to;
    }

    private void Prepare(bool fromMainMenu)
    {
        Upgrade.tempUpgrade = Morv_UPGRADE_ENTITY.ALL;
        Morv_Tovak_Progress.ResetParamAll();
        Morv_Tovak_Progress.SetPlayed(locationNumber, levelNumber);
        if (!TryReadLevel())
            return;

        CarrotBox.Reset();
        GameMenuBase.CloseOpened();
        Morv_Tovak_Progress.CalculateComplexity();
        SetUpField();
        gameMenu.SetBoss(curentLevel.bossType);
        ResetRound();
        fog.Show(curentLevel.fog);

        ApplicationStatistics.StartLevel();
        if (levelLocationNumber == IntroLevel)
            ApplicationStatistics.ZeroStart(fromMainMenu ? "MainMenu" : "Restart");
        SetEnableEarthQuake(false);
        PlayMusic(musics[0], loop: true);
    }

    /// <summary>A text that cannot be read sends the player back to the menu before the level has cost anything.</summary>
    private bool TryReadLevel()
    {
        try
        {
            curentLevel = GetLevel(locationNumber, levelNumber);
            return true;
        }
        catch (ContentException fault)
        {
            Log.Error(fault);
            _phase = Morv_GAME_PHASE.MENU;
            Scenes.LoadAsync("interface");
            return false;
        }
    }

    private void SetUpField()
    {
        plants.StartLevel(curentLevel.plants);
        curentLevel.bonusChanses.Normalize();
        PathClass.Generate();
        UnPause();
        Enemies.StartLevel();
        Bonuses.StartLevel();
        Fertilizer.Init();
    }

    private void ResetRound()
    {
        _phase = Morv_GAME_PHASE.START_LEVEL;
        _levelPoints = StartPoints;
        _time = _roundTime = _boxPoints = 0;
        _coinsCoins = _killEnemyCount = 0;
        _hintNumber = _tomatoSecondHint = 1;
        _showAdditionalLife = _lifeSpent = _tomatoShot = _cornShot = false;
    }

    private void StepPlay()
    {
        _roundTime += Time.Delta;
        if (!_lifeSpent && _roundTime >= CONST.FREE_ROUND_TIME)
            SpendLife();
        RepeatHints();
        OfferTempUpgrade();
    }

    private void SpendLife()
    {
        _lifeSpent = true;
        if (!isSpecialLevel)
            Upgrade.SpendLife();
        Log.Info("SpendLife");
    }

    /// <summary>A few levels lend a plant its full upgrade, as a taste of what the shop sells.</summary>
    private void OfferTempUpgrade()
    {
        // This popup would push the continue offer aside and leave the lost level undecided.
        if (_roundTime <= CONST.TEMP_UPGRADE_TIME || Upgrade.tempUpgrade != Morv_UPGRADE_ENTITY.ALL || _showAdditionalLife)
            return;
        int index = Array.IndexOf(CONST.TEMP_UPGRADE_LEVEL, levelLocationNumber);
        if (index < 0)
            return;
        int owned = Upgrade.GetValue((Morv_UPGRADE_ENTITY)index);
        if (owned > 1)
            return;

        Upgrade.tempUpgrade = (Morv_UPGRADE_ENTITY)index;
        gameMenu.ShowTempUpgrade(index, owned);
        AfterUpgrade();
    }

    private void PlayMusic(SoundClip clip, bool loop)
    {
        musicSource.Loop = loop;
        musicSource.Play(clip);
    }
}
