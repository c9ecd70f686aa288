using Master;
using sdk;
using UserLogin;

namespace Kelbrin;

/// <summary>The main menu.</summary>
public sealed partial class Main : GameMenuBase
{
    private const string PromoTitle = "Outgiving of goodies.";

    public GameMenuBase? loadingMenu, levelSelect, credits, achievementsMenu, exitMenu;
    public Shop? shopMenu;
    public Wait? waitMenu;

    public required Toggle toggleSoundButton;

    /// <summary>How many of the shop's wares the player can afford; its parent is the badge.</summary>
    public required Label shopCount;

    public required Button fbButton;

    public void Play()
    {
        if (Settings.GetInt("was_intro") == 1 || Morv_Tovak_Progress.GetLevelPoints(0, 0) > 0)
        {
            Ulx_ADV.ShowAdv(Ulx_ADV.Adv_Type.Start);
            GoTo(levelSelect);
            return;
        }
        GameLogic.SetLevelLocationNumber(-1, -1);
        loadingMenu?.Open();
        Scenes.LoadAsync(Scenery.Current.Scene);
    }

    public static void ToggleSound(bool value)
    {
        if (value != SoundMusic.isOnSound)
            SoundMusic.isOnSound = value;
    }

    public static void OpenInfo() => SDialogManager.instance.OpenDialog<AccountDialog>();

    public void OpenSocial() => GoTo(achievementsMenu);
    public void OpenShop() => GoTo(shopMenu);
    public void OpenCredits() => GoTo(credits);
    public void ExitPrompt() => GoTo(exitMenu);

    public override void ClickBackButton() => ExitPrompt();

    /// <summary>No codes exist yet, so no button leads here and every code is refused.</summary>
    public void EnterPromoCode()
    {
        waitMenu?.Show(LocalizedTexts.GetValue(TEXT_ID.PROC_WAIT), LocalizedTexts.GetValue(TEXT_ID.PROC_REQUEST),
            camoline: true, okButton: false, noButton: false, this, null);
        AlertWindow.Prompt(PromoTitle, "Enter the password!", "Look for the passwords in social networks.", "Cancel", "OK",
            code => ReedemError(code.Length == 0 ? "Didn't you forget to enter something?" : "Nobody here knows that password."));
    }

    public void ReedemError(string error) => NoxelAlerts.Show(PromoTitle, error, ["", "OK"], _ => waitMenu?.SetActive(false));

    public void FacebookLoginLogout()
    {
        var client = RequestsServer.Instance;
        if (client?.state != RequestsServer.STATE.OFFLINE || !(shopMenu?.waitMenu.ShowIfOffline(this) ?? false))
            client?.Toggle();
    }

    protected override void OnActivated()
    {
        toggleSoundButton.SetQuietly(SoundMusic.isOnSound);
        OnChangeCoins(Upgrade.GetCoins());
        Upgrade.onChangeCoins += OnChangeCoins;
    }

    protected override void LateStep() => fbButton.Interactable = RequestsServer.Instance?.state != RequestsServer.STATE.CONNECTING;

    protected override void OnRemoved() => Upgrade.onChangeCoins -= OnChangeCoins;

    private void GoTo(GameMenuBase? screen) => screen?.OpenWithBack(this);

    private void OnChangeCoins(int value)
    {
        int affordable = Upgrade.GetShopEnabledSpecCount(value) + Upgrade.GetShopEnabledPlantCount(value);
        shopCount.Object.Parent?.SetActive(affordable > 0);
        shopCount.Text = affordable.ToString();
    }
}
