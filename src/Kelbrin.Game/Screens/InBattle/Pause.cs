/*
 * Carries out the choices of the pause popup: resume, restart, leave, shop and sound. Restart and
 * leaving first go through Confirm, which shows a yes-or-no dialog and runs the action only on a
 * yes. OnActivated refreshes the sound switch and the mission caption, which may be out of date by
 * the time the popup appears.
 */
namespace Kelbrin;

/// <summary>The popup over a paused battle.</summary>
public sealed partial class Pause : BattleMenu
{
    public required Label mission { get; init; }
    public required Toggle toggleSoundButton { get; init; }
    public required Wait restartExitMenu { get; init; }

    public void Resume() => ClickBackButton();

    public void Restart() => Confirm(TEXT_ID.POPUP_RESTART_HEADER, TEXT_ID.POPUP_RESTART, TEXT_ID.POPUP_RESTART_LIFE, _Restart);

    public void OpenLevelSelect() =>
        Confirm(TEXT_ID.POPUP_EXIT2MAIN_HEADER, TEXT_ID.POPUP_EXIT2MAIN, TEXT_ID.POPUP_EXIT2MAIN_LIFE, Leave);

    public void OpenShop()
    {
        // A popup that stayed open would lie over the shop and take its back key.
        SetActive(false);
        shopMenu.OpenWithBack(this);
    }

    public void ToggleSound(bool on)
    {
        if (on != SoundMusic.isOnSound)
            SoundMusic.isOnSound = on;
    }

    public override void ClickBackButton()
    {
        // While another dialog lies on top, the battle stays paused.
        if (IsOnTop)
            GameLogic.UnPause();
        base.ClickBackButton();
    }

    public override void SetActive(bool value)
    {
        // The shop displaces the battle screen, which comes back together with this popup.
        if (value)
            _backMenu.OrNone()?.SetActive(true);
        base.SetActive(value);
    }

    protected override void OnActivated()
    {
        base.OnActivated();
        toggleSoundButton.SetQuietly(SoundMusic.isOnSound);
        mission.Text = MissionCaption;
    }

    private void Confirm(TEXT_ID caption, TEXT_ID question, TEXT_ID warning, Action yes)
    {
        // One reading decides everything below: if it is set, the warning, the picture and
        // start-aligned text go together; if not, the plain question stands centred without a
        // picture.
        bool costsLife = GameLogic.lifeSpent;
        restartExitMenu.description?.Horizontal = costsLife ? Align.Start : Align.Middle;
        restartExitMenu.Show(LocalizedTexts.GetValue(caption), LocalizedTexts.GetValue(costsLife ? warning : question),
            camoline: costsLife, okButton: true, noButton: true, this, confirmed =>
            {
                if (confirmed)
                    yes();
            });
    }

    private void _Restart() => LifeRefill.WithLife(healthMenu, this, () => GameLogic.PreStartLevel(fromMainMenu: false));

    private void Leave()
    {
        loadingMenu.Open();
        // The index is static and set before the load, so it outlives this scene: the intro level
        // leads to the main menu, any other level to the map.
        MenuController.startMenuIndex =
            GameLogic.levelLocationNumber == GameLogic.IntroLevel ? MenuController.MainIndex : MenuController.MapIndex;
        Scenes.LoadAsync("interface");
    }
}
