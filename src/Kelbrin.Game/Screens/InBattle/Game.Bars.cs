using static Kelbrin.Morv_BOSS_TYPE;

namespace Kelbrin;

public sealed partial class Game
{
    private const int BossBar = 0, ProgressBar = 1;
    private const int BoxIcon = 7, HordeIcon = 13;
    private const float BarSpeed = 0.1f;

    private static readonly Dictionary<Morv_BOSS_TYPE, int> BossIcons = new()
    {
        [MORDAVIK] = 1,
        [CUCUMBER] = 2,
        [PUMPKIN] = 3,
        [PEPPER] = 4,
        [FROGGY] = 5,
        [KING] = 6,
        [VORIX] = 8,
        [DRACULA] = 9,
        [EGGPLANT] = 10,
        [CORN] = 11,
        [TOMATO] = 12,
        [SECRET] = HordeIcon,
        [DEFAULT] = 14,
        [PEAS] = 16,
    };

    /// <summary>The boss's bar, which empties, and the progress bar, which fills.</summary>
    public required Slider[] sliders;

    public required Image[] progressIcons;
    public required Picture[] progressIconSprites;

    /// <summary>Makes a wave's flag at a share of the progress bar, counted from its left end.</summary>
    public required Func<float, SceneObject> toolbarWave;

    /// <summary>Makes the slot of the n-th carrot carrier and returns its mark.</summary>
    public required Func<int, Image> carrotCheck;

    /// <summary>The marks of a carrot lost and of one saved.</summary>
    public required Picture[] carrotCheckSprites;

    private Image[] _carrotChecks = [];
    private SceneObject[] _waves = [];
    private int _killCarrotNumber;

    /// <summary>What is left of the level, from 1 down to 0: as the bars show it, and as it is.</summary>
    private float _progressCurrent = 1, _progressTarget = 1;

    public void SetProgress(float value) => _progressTarget = 1 - Maths.Clamp01(value);

    /// <summary>Chooses the level's bar and icon; a carrot level has a row of marks in place of the progress bar.</summary>
    public void SetBoss(Morv_BOSS_TYPE bossType)
    {
        bool isIntro = GameLogic.levelLocationNumber == GameLogic.IntroLevel;
        bool isBoxLevel = bossType == NONE && GameLogic.boxPoints > 0;
        bool isCarrotLevel = GameLogic.carrotKillCount > 0;
        sliders[BossBar].Object.SetActive(!isIntro && (isBoxLevel || BossIcons.ContainsKey(bossType)));
        sliders[ProgressBar].Object.SetActive(!isIntro && bossType == NONE && !isBoxLevel && !isCarrotLevel);

        int icon = isBoxLevel ? BoxIcon : bossType == NONE ? HordeIcon : BossIcons.GetValueOrDefault(bossType);
        foreach (Image image in progressIcons)
            image.Picture = progressIconSprites[icon];
        LayOutCarrotMarks(isCarrotLevel ? GameLogic.enemyAppearances.Count(IsCarrier) : 0);
    }

    /// <summary>Flags each wave on the bar, given the seconds at which they end; the last entry is the level's end.</summary>
    public void InitWaves(float[] waves)
    {
        Array.ForEach(_waves, flag => flag.Destroy());
        _waves = waves is [.. var earlier, > 0 and var end] ? [.. earlier.Select(time => toolbarWave(1 - time / end))] : [];
        _progressCurrent = _progressTarget = 1;
        Array.ForEach(powerupButton, button => button.Reset());
        // An introduction that began under the continue offer of a lost round is still up.
        SetPowerupHint(-1);
    }

    /// <summary>Fills in the next carrier's mark: killed, or safely through.</summary>
    public void SetCarrotKillCount(bool kill)
    {
        if (_killCarrotNumber >= _carrotChecks.Length)
            return;
        Image mark = _carrotChecks[_killCarrotNumber++];
        mark.Picture = carrotCheckSprites[kill ? 0 : 1];
        mark.Object.SetActive(true);
    }

    private static bool IsCarrier(EnemyAppearance entry) => entry.enemyType == Morv_ENEMY_TYPE.CARROT;

    private void LayOutCarrotMarks(int carriers)
    {
        Array.ForEach(_carrotChecks, mark => mark.Object.Parent?.Destroy());
        _carrotChecks = [.. Enumerable.Range(0, carriers).Select(carrotCheck)];
        Array.ForEach(_carrotChecks, mark => mark.Object.SetActive(false));
        _killCarrotNumber = 0;
    }

    private void EaseBars()
    {
        _progressCurrent = Maths.MoveTowards(_progressCurrent, _progressTarget, BarSpeed * Time.Delta);
        sliders[BossBar].Value = _progressCurrent;
        sliders[ProgressBar].Value = 1 - _progressCurrent;
    }
}
