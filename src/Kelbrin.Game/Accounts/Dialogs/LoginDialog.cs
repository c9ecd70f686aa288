using Kelbrin;

namespace UserLogin;

/// <summary>Signs in by e-mail or by phone.</summary>
public sealed class LoginDialog : AccountWindow
{
    private const string NotYourAddress = "Is this the address you signed up with?";
    private const string WrongEmailPassword = "Wrong email or password.", WrongPhonePassword = "Wrong phone number or password.";
    private const string TooManyTries = "Too many tries. Please try again later.";

    private readonly LoginInputItem _inputItem = new();
    private AccountType accountType;

    public void ShowTagErrorState() => _inputItem.UpdateTagErrorState(InputFormatErrorTag.Email | InputFormatErrorTag.Pwd);

    /// <summary>
    /// Tells under the fields what the server's refusal says. The form's own texts would call the fields badly filled in,
    /// which they are not: the form let them through.
    /// </summary>
    public void ShowRefusal(LoginNetSendLogin user, LoginNetResponseData<LoginNetBackLogin> reply)
    {
        if (reply.isTooManyTries)
            _inputItem.ShowRefusal(null, TooManyTries);
        else if (reply.code == LoginNetResponseData<LoginNetBackLogin>.WrongPassword)
            _inputItem.ShowRefusal(NotYourAddress, user.phone is null ? WrongEmailPassword : WrongPhonePassword);
        else
            _inputItem.ShowRefusal(null, reply.message);
    }

    public void OnLoginSuccessful()
    {
        Client.OnLoginSuccessful();
        Close();
    }

    /// <summary>Follows a sign-up or a reset. If it fails, the dialog is left for the player to try.</summary>
    public void SignInAs(LoginNetSendLogin user) => Client.SendLogin(user, reply =>
    {
        if (!reply.isSuccess)
            return;
        Close();
        WebPayManager.instance.LoadWallet();
    });

    protected override void OnInit() => Show("LoginPage");

    protected override void OnEnter()
    {
        _inputItem.Init(panel?.Find("content"), SignIn);
        Use(AccountType.Email);
    }

    protected override void InitTouchListener()
    {
        AddButtonClick("EmailBtn", () => Use(AccountType.Email));
        AddButtonClick("PhoneBtn", () => Use(AccountType.Phone));
        AddButtonClick("CreateAccount", () => GoTo<RegisterDialog>(), Debounce);
        AddButtonClick("ForgetPassword", () => GoTo<ForgotPasswordDialog>(), Debounce);
        AddButtonClick("LoginBtn", SignIn, Debounce);
        AddButtonClick("closeBtn", Close, Debounce);
    }

    private void Use(AccountType type)
    {
        accountType = type;
        _inputItem.emailRoot?.SetActive(type == AccountType.Email);
        _inputItem.phoneRoot?.SetActive(type == AccountType.Phone);
        AccountPages.MarkTab(panel, type);
    }

    private void SignIn()
    {
        if (!CanSend(_inputItem))
            return;
        var user = new LoginNetSendLogin
        {
            email = _inputItem.email,
            phone = accountType == AccountType.Phone ? _inputItem.FullPhone : null,
            password = _inputItem.password,
        };
        // The phone too, even when there is none: an earlier one would be tried first at the next start.
        LoginUIManager.Remember(user.email, user.phone, user.password);
        Client.SendLogin(user, reply => OnReply(user, reply));
    }

    private void OnReply(LoginNetSendLogin user, LoginNetResponseData<LoginNetBackLogin> reply)
    {
        if (reply.isSuccess)
        {
            OnLoginSuccessful();
            WebPayManager.instance.LoadWallet();
        }
        else if (reply.isForceLogin)
        {
            Close();
        }
        else
        {
            Client.OnLoginError(user, reply);
            Toast(reply.message == "" ? AccountPages.Unreachable : reply.message);
        }
    }
}
