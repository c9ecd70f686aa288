/*
 * Runs the main menu: it opens the other screens, starts play and keeps the sound switch, the shop
 * badge and the account button up to date. MenuScene sets the screen fields after Build, and a
 * button whose screen is null does nothing. OnActivated subscribes to coin and account changes,
 * and OnRemoved must undo both.
 */
using Master;
using sdk;
using UserLogin;

namespace Kelbrin;

/// <summary>The main menu.</summary>
public sealed partial class Main : GameMenuBase
{
    public GameMenuBase? loadingMenu, levelSelect, credits, achievementsMenu, exitMenu;
    public Shop? shopMenu;
    public Wait? waitMenu;

    public required Toggle toggleSoundButton;

    /// <summary>How many of the shop's wares the player can afford; its parent is the badge.</summary>
    public required Label shopCount;

    public required Button fbButton;
    public required Image avatar;

    private RequestsServer? _social;

    public void Play()
    {
        // The intro counts as seen if the setting says so or if the first level already has
        // points.
        if (Settings.GetInt("was_intro") == 1 || Morv_Tovak_Progress.GetLevelPoints(0, 0) > 0)
        {
            Ulx_ADV.ShowAdv(Ulx_ADV.Adv_Type.Start);
            GoTo(levelSelect);
            return;
        }
        // A new player goes straight into battle, not to the map. The map's levels count from 0,
        // so -1 lies outside them.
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

    /// <summary>
    /// There is no screen behind this one, so going back asks about quitting.
    /// </summary>
    public override void ClickBackButton() => ExitPrompt();

    public void FacebookLoginLogout()
    {
        var client = RequestsServer.Instance;
        // Only an offline client is checked for a connection: if the wait screen reports none,
        // nothing is toggled. In any other state the check is passed over and Toggle runs at once.
        if (client?.state != RequestsServer.STATE.OFFLINE || !(shopMenu?.waitMenu.ShowIfOffline(this) ?? false))
            client?.Toggle();
    }

    public void OnFBChangeState(RequestsServer.STATE state)
    {
        Log.Info($"OnFBChangeState {state}");
        avatar.Picture = _social?.GetPlayerAvatar();
        // An online player without a picture gets no avatar rather than an empty frame.
        avatar.Object.SetActive(state == RequestsServer.STATE.ONLINE && avatar.Picture is not null);
        fbButton.Interactable = state != RequestsServer.STATE.CONNECTING;
    }

    protected override void OnActivated()
    {
        toggleSoundButton.SetQuietly(SoundMusic.isOnSound);
        Upgrade.onChangeCoins += OnChangeCoins;
        // The instance is kept so that OnRemoved unsubscribes from the same object that was
        // subscribed to here.
        _social = RequestsServer.Instance;
        _social?.onChangeState += OnFBChangeState;
        // The event tells of later changes only, so the present state is applied by hand; no
        // client counts as offline.
        OnFBChangeState(_social?.state ?? RequestsServer.STATE.OFFLINE);
    }

    // A purchase takes the coins before it takes the ware off the shelf, so the count is made afresh at each showing.
    protected override void OnEnabled() => OnChangeCoins(Upgrade.GetCoins());

    protected override void OnRemoved()
    {
        Upgrade.onChangeCoins -= OnChangeCoins;
        _social?.onChangeState -= OnFBChangeState;
    }

    /// <summary>
    /// Passes this menu along as the one to come back to.
    /// </summary>
    private void GoTo(GameMenuBase? screen) => screen?.OpenWithBack(this);

    private void OnChangeCoins(int value) => ShopBadge.ShowAffordable(shopCount, value);
}
