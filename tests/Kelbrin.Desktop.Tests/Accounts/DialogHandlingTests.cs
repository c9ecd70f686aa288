using Master;
using UserLogin;
using static Kelbrin.Tests.AccountPlay;

namespace Kelbrin.Tests;

/// <summary>How the account dialogs take the keyboard, the back key and the pointer, and how one looks under another.</summary>
public sealed partial class AccountTests
{
    [Theory]
    [InlineData("sign in")]
    [InlineData("sign up")]
    public void Esc_shuts_the_list_of_dialling_codes_and_nothing_else(string dialog)
    {
        using var game = Device();
        Open(game, dialog).Fill("Email", Email).Tap("PhoneBtn").Fill("Phone", "5550100").Tap("dropdown").Step();
        Assert.True(game.CanTap("20"));

        game.Press(Key.Back).Wait(0.3f);
        Assert.False(game.CanTap("20"));
        Assert.Equal((1, "5550100", Email), (SDialogManager.instance.dialogCount, Typed("Phone"), Typed("Email")));
        Assert.False(game.Press(Key.Back).Wait(0.3f).CanTap("PhoneBtn"));
    }

    [Theory]
    [InlineData("sign in")]
    [InlineData("sign up")]
    [InlineData("lost password")]
    public void Enter_keeps_the_keyboard_in_the_field_whose_address_it_finds_wrong(string dialog)
    {
        using var game = Device();
        Open(game, dialog).Fill("Email", "pea@example").Press(Key.Enter);
        Assert.True(game.Shows(LoginUIManager.InvalidEmail));

        game.Type(".org").Press(Key.Tab);
        Assert.Equal(Email, Typed("Email"));
        Assert.False(game.Shows(LoginUIManager.InvalidEmail));
    }

    [Fact]
    public void After_a_refused_sign_in_the_keyboard_is_back_in_the_field_that_sent_it()
    {
        using var game = Device().SignIn("forgotten");
        Assert.True(game.Shows("Wrong email or password."));

        game.Type("!");
        Assert.Equal("forgotten!", Typed("Password"));
    }

    [Fact]
    public void A_double_click_on_Delete_only_asks_whether_to_delete()
    {
        using var game = Device().SignUp().Open<AccountDialog>();
        DoubleClick(game, "Delete");
        game.Settle();
        Assert.Equal((false, true), (game.Platform.QuitRequested, Client.isLogin));
        Assert.True(SDialogManager.instance.HasDialog<AccountDeletionDialog>());
    }

    [Fact]
    public void A_double_click_on_Send_code_presses_nothing_in_the_dialog_that_it_opens()
    {
        using var game = Device().Open<ForgotPasswordDialog>().Fill("Email", Email);
        var at = DoubleClick(game, "Send code", between: () => game.Await(SDialogManager.instance.HasDialog<ResetPasswordDialog>));
        game.Wait(0.5f);
        Assert.Empty(ErrorLabels(game));
        Assert.True(SDialogManager.instance.HasDialog<ResetPasswordDialog>());

        // Once it is open, the same place is its Confirm, which finds the form empty.
        game.Tap(at).Wait(0.3f);
        Assert.NotEmpty(ErrorLabels(game));
    }

    private static TestGame Open(TestGame game, string dialog) => dialog switch
    {
        "sign in" => game.Open<LoginDialog>(),
        "sign up" => game.Open<RegisterDialog>(),
        "lost password" => game.Open<ForgotPasswordDialog>(),
        "account" => game.Open<AccountDialog>(),
        "delete" => game.Open<AccountDeletionDialog>(),
        "confirm" => OpenWith<RegisterEmailConfirmDialog>(game, Email, (Action<bool>)(_ => { })),
        _ => throw new ArgumentException(dialog, nameof(dialog)),
    };

    private static TestGame OpenWith<T>(TestGame game, params object?[] args) where T : SDialog, new()
    {
        SDialogManager.instance.OpenDialog<T>(args);
        return game.Wait(0.3f);
    }

    /// <summary>Two clicks a frame apart at the middle of a control, as quick as a player's double click.</summary>
    private static Vec2 DoubleClick(TestGame game, string name, Action? between = null)
    {
        var at = game.WaitUntil(() => game.CanTap(name), 1).Controls
            .Single(control => control.Object.GetAll<Label>().Any(label => label.Text == name)).Object.Layout.ScreenRect.Center;
        game.PointerDown(at).PointerUp(at);
        between?.Invoke();
        game.PointerDown(at).PointerUp(at);
        return at;
    }

    private static string Typed(string field) =>
        Scenes.FindAll<InputField>().Single(input => input.Object.Name == "input" + field && !input.IsRemoved).Text;
}
