namespace Kelbrin;

/// <summary>The battle screen: bars, marks and buttons, and the popups that interrupt a battle.</summary>
public sealed partial class Game : GameMenuBase
{
    public required Pause pauseMenu;
    public required WinLoseMenu winLoseMenu;
    public required HintMenu hintMenu;
    public required BuyPowerup buyPowerupMenu;
    public required AdditionalLife additionalLifeMenu;
    public required AchievementsNewWindow achievementsNewWindow;
    public required TempUpgradeMenu tempUpgradeMenu;
    public required Button earthQuakeButton;

    /// <summary>By power-up.</summary>
    public required PowerupButton[] powerupButton;

    /// <summary>Darkens the screen behind a power-up that is being introduced.</summary>
    public required SceneObject powerupHintBack;

    /// <summary>Opens the pause menu, unless a power-up's introduction is waiting for its press.</summary>
    public void Pause()
    {
        if (Array.Exists(powerupButton, button => button.hint.ActiveSelf))
            return;
        GameLogic.Pause();
        pauseMenu.OpenWithBack(this);
    }

    public override void ClickBackButton()
    {
        if (IsOnTop)
            Pause();
    }

    public override void SetActive(bool value)
    {
        base.SetActive(value);
        if (value)
            Array.ForEach(powerupButton, button => button.Refresh());
    }

    /// <summary>Opens the end screen; a win keeps the free charges that were not used.</summary>
    public void GameOver(bool win)
    {
        Log.Info($"Game.GameOver {win}");
        winLoseMenu.OpenWithBack(this);
        if (win)
            Array.ForEach(powerupButton, button => button.WinLevel());
    }

    public void SetHint(int index)
    {
        GameLogic.Pause();
        hintMenu.Show(index, this, _ => GameLogic.UnPause());
    }

    public void ShowTempUpgrade(int index, int value)
    {
        GameLogic.Pause();
        tempUpgradeMenu.Show(index, value, "", this, _ => GameLogic.UnPause());
    }

    public void ShowGotAchievement() => achievementsNewWindow.Show(this);

    public void ShowAdditionalLife() => additionalLifeMenu.Open();

    public void EarthQuake() => GameLogic.Earthquake();

    /// <summary>Spends a charge of the power-up, or offers to buy one.</summary>
    public void UsePowerup(int value)
    {
        if (powerupButton[value].UseExtra() || Upgrade.UseSpec(value))
        {
            Unleash(value);
            SetPowerupHint(-1);
            return;
        }

        GameLogic.Pause();
        buyPowerupMenu.Show(value, this, bought =>
        {
            if (bought)
                UsePowerup(value);
            GameLogic.UnPause();
        });
    }

    /// <summary>
    /// Holds the level until the player tries this power-up, with free charges; below 0 it lets the level go on.
    /// </summary>
    public void SetPowerupHint(int index)
    {
        powerupHintBack.SetActive(index >= 0);
        foreach (PowerupButton button in powerupButton)
            button.hint.SetActive(button.id == index);
        if (index < 0)
        {
            GameLogic.UnPause();
            return;
        }

        powerupHintBack.BringToFront();
        powerupButton[index].Object.BringToFront();
        powerupButton[index].AddExtra();
        GameLogic.Pause();
    }

    protected override void Step()
    {
        base.Step();
        EaseBars();
    }

    private void Unleash(int powerup)
    {
        switch (powerup)
        {
            case PowerupButton.FIRS_AID:
                GameLogic.AddPoints(Fertilizer.RestoreHealth() * CONST.FIRST_AID_POINTS, "RESTORE HEALTH");
                break;
            case PowerupButton.UNTOUCHABLE:
                GameLogic.AddPoints(BaseEnemy.SlowdownAll() * CONST.SLOWDOWN_POINTS, "SLOWDOWN ENEMIES");
                GameLogic.TakeBonus(Morv_BONUS_TYPE.FROZE);
                Enemies.Untouchable();
                powerupButton[powerup].SetLockTime();
                break;
            case PowerupButton.ANNIHILATION:
                GameLogic.Annihilation();
                break;
        }
    }
}
