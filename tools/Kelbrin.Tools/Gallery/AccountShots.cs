using Master;
using UserLogin;

namespace Kelbrin.Tools;

/// <summary>The account dialogs, over the main menu.</summary>
internal sealed class AccountShots : IShotList
{
    private const string Address = "captain.tomato@example.org";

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
        Of<ForgotPasswordDialog>("forgotten", game => game.Tap("ConfirmBtn")),
        Of<ResetPasswordDialog>("reset", game => game.Tap("ConfirmBtn")),
        Of<AccountDeletionDialog>("delete"),
        Of<NoNetWorkDialog>("no-connection"),
        Of<NetLoadingDialog>("waiting"),
        Of<GuideView>("rating", game => game.Tap("star3")),
    ];

    /// <summary>As the server answers a sound address and a wrong password of ten letters.</summary>
    private static void Refuse(TestGame game, int code)
    {
        game.Tap("inputEmail").Type(Address).Tap("inputPassword").Type("tenletters");
        var user = new LoginNetSendLogin { email = Address, password = "tenletters" };
        LoginNetManager.instance.OnLoginError(user, new() { code = code, message = "Refused." });
    }

    private static Shot Of<T>(string name, Action<TestGame>? play = null) where T : SDialog, new() =>
        new("accounts/" + name, () =>
        {
            var game = TestGame.Launch().Load(MenuScene.Scene).Wait(1);
            SDialogManager.instance.OpenDialog<T>(Address);
            play?.Invoke(game);
            return game.PointerMove(Vec2.Zero).Wait(0.5f);
        });
}
