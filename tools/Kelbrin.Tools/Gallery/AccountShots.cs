/*
 * Sets up the account dialogs to be photographed, each shot pairing a name under accounts/ with a
 * function that brings a game to the wanted state. Both builders begin with TestGame.Launch, which
 * puts the static state back, so a shot does not lean on what an earlier one did. Of opens one
 * dialog over the menu and may play on in it, while SignedIn goes through a whole sign-up against
 * a running server.
 */
using System.Diagnostics;
using Kelbrin.Desktop;
using Master;
using UserLogin;

namespace Kelbrin.Tools;

/// <summary>The account dialogs, over the main menu.</summary>
internal sealed class AccountShots : IShotList
{
    private const string Address = "captain.tomato@example.org";

    /// <summary>Addresses that take a line, that take several, and the longest that the server takes.</summary>
    private static readonly (string Name, string Address)[] LongAddresses =
    [
        ("54", "firstname.lastname.department@company-subsidiary.co.uk"),
        ("115", "the.head.gardener.of.the.northern.carrot.beds@allotments.greater-vegetable-defence-league.members-only."
            + "examples.org"),
        ("254", "the.quartermaster.of.the.second.pea.regiment.and.its.seed.stores@logistics-and-supply-division."
            + "eastern-vegetable-garden-defence-league.allotment-society-of-the-upper-valley.members-and-volunteers."
            + "greenhouse-and-cold-frame-section.kelbrin-fans.example.org"),
    ];

    /// <summary>
    /// The list is the same whatever the filter. Each long address gives two shots, such as
    /// confirm-54 and signed-in-54.
    /// </summary>
    public IEnumerable<Shot> Shots(string filter) =>
    [
        Of<AccountDialog>("signed-out"),
        Of<LoginDialog>("sign-in", game =>
            game.Tap("inputEmail").Type(Address).Tap("inputPassword").Type("short").Tap("LoginBtn")),
        Of<LoginDialog>("sign-in-phone", game => game.Tap("PhoneBtn").Tap("dropdown")),
        Of<LoginDialog>("sign-in-refused", game => Refuse(game, LoginNetResponseData<LoginNetBackLogin>.WrongPassword)),
        Of<LoginDialog>("sign-in-too-many-tries", game => Refuse(game, LoginNetResponseData<LoginNetBackLogin>.TooManyTries)),
        Of<RegisterDialog>("sign-up", game => game.Tap("SignBtn")),
        Of<RegisterDialog>("sign-up-errors", game => game.Tap("PhoneBtn").Tap("AgreeToggle").Tap("SignBtn")),
        Of<RegisterEmailConfirmDialog>("confirm"),
        .. LongAddresses.Select(each => Of<RegisterEmailConfirmDialog>("confirm-" + each.Name, address: each.Address)),
        SignedIn("signed-in", Address),
        .. LongAddresses.Select(each => SignedIn("signed-in-" + each.Name, each.Address)),
        Of<ForgotPasswordDialog>("forgotten", game => game.Tap("ConfirmBtn")),
        Of<ResetPasswordDialog>("reset", game => game.Tap("ConfirmBtn")),
        Of<AccountDeletionDialog>("delete"),
        Of<AccountDialog>("delete-over-account", _ => SDialogManager.instance.OpenDialog<AccountDeletionDialog>()),
        Of<NoNetWorkDialog>("no-connection"),
        Of<NetLoadingDialog>("waiting"),
        Of<GuideView>("rating", game => game.Tap("star3")),
    ];

    /// <summary>As the server answers a sound address and a wrong password of ten letters.</summary>
    private static void Refuse(TestGame game, int code)
    {
        // The login button is not tapped: the fields are filled for the picture only, and the
        // refusal goes straight to the manager's error handler, so no server has to answer.
        game.Tap("inputEmail").Type(Address).Tap("inputPassword").Type("tenletters");
        var user = new LoginNetSendLogin { email = Address, password = "tenletters" };
        LoginNetManager.instance.OnLoginError(user, new() { code = code, message = "Refused." });
    }

    /// <summary>The account page of an account just signed up with the game's own server, which has gone once it is done.</summary>
    private static Shot SignedIn(string name, string address) => new("accounts/" + name, () =>
    {
        var game = TestGame.Launch();
        using (var server = OwnServer.In(game.Platform.DataFolder))
        {
            // Set after Launch, because a new TestGame restores the static state, and before the
            // menu loads.
            ServerLink.StartOwnServer = server.StartAsync;
            game.Load(MenuScene.Scene).Wait(1);
            SDialogManager.instance.OpenDialog<RegisterDialog>();
            game.Tap("inputEmail").Type(address).Tap("inputPassword").Type("pod-of-peas").Tap("AgreeToggle").Tap("SignBtn")
                .Tap("Confirm");
            // The server works in real time while the game's clock moves only with Step, so the
            // limit is 30 s on a stopwatch and the sleep gives the server time to answer between
            // frames. Waiting for the request and the wallet as well as the login keeps the server
            // up until they are done with it. When time runs out the loop just ends, and the shot
            // is taken of whatever state there is.
            var clock = Stopwatch.StartNew();
            while (clock.Elapsed.TotalSeconds < 30
                && !(LoginNetManager.instance is { isLogin: true, isRequesting: false } && WebPayManager.instance.IsWalletIdle))
            {
                game.Step();
                Thread.Sleep(5);
            }
        }
        // What the sign-up left open is closed first, so that the account page stands alone over
        // the menu.
        SDialogManager.instance.CloseAllDialog();
        SDialogManager.instance.OpenDialog<AccountDialog>();
        // Until the toast of the sign-up has gone.
        return game.PointerMove(Vec2.Zero).Wait(2.5f);
    });

    /// <summary>
    /// The address is handed to the dialog as it opens, whether or not the play then types one.
    /// Without a play the dialog is shown as it opened. The last move takes the pointer off the
    /// control that was tapped.
    /// </summary>
    private static Shot Of<T>(string name, Action<TestGame>? play = null, string address = Address) where T : SDialog, new() =>
        new("accounts/" + name, () =>
        {
            var game = TestGame.Launch().Load(MenuScene.Scene).Wait(1);
            SDialogManager.instance.OpenDialog<T>(address);
            play?.Invoke(game);
            return game.PointerMove(Vec2.Zero).Wait(0.5f);
        });
}
