/*
 * Collects an e-mail address, a password and, on the phone tab, a phone number, and turns them
 * into a new account. SignUp lets the data through three gates in order: the terms toggle, the
 * field checks, and a yes from RegisterEmailConfirmDialog. Only then does Send go to the server.
 * On success RegisterSuccessful stores the user, moves on to LoginDialog, which signs in, and last
 * of all tells the callback.
 */
using Kelbrin;
using Master;

namespace UserLogin;

/// <summary>Makes a new account and signs it in.</summary>
public sealed class RegisterDialog : AccountWindow
{
    private readonly LoginInputItem _inputItem = new() { isRegister = true };
    private AccountType accountType;

    /// <summary>Hears once of a sign-up, with its "email" and, if it has one, its "phone".</summary>
    public Action<Dictionary<string, object?>>? _onRegisterSuccessful { get; set; }

    private Toggle? AgreeToggle => panel?.FindCom<Toggle>("AgreeToggle");

    /// <summary>
    /// The two objects take turns: the warning about the terms shows in place of HaveAccount, never
    /// beside it.
    /// </summary>
    public void ChangeAgreeTips(bool isAgree)
    {
        SetShown("PleaseAgreeTips", !isAgree);
        SetShown("HaveAccount", isAgree);
    }

    public void RegisterSuccessful(LoginNetSendRegister sendData)
    {
        LoginUIManager.SetLastVistorUserId(sendData.user_id ?? "");
        LoginUIManager.Remember(sendData.email, sendData.phone, sendData.password);
        Toast("Register Successful");
        var user = new LoginNetSendLogin { email = sendData.email, phone = sendData.phone ?? "", password = sendData.password };
        GoTo<LoginDialog>().SignInAs(user);

        var details = new Dictionary<string, object?> { ["email"] = sendData.email };
        if (accountType == AccountType.Phone)
            details["phone"] = sendData.phone;
        (var callback, _onRegisterSuccessful) = (_onRegisterSuccessful, null);
        // The field was emptied before this call, so a callback that sets a new one does not lose
        // it.
        callback?.Invoke(details);
    }

    protected override void OnInit() => Show("RegisterPage");

    protected override void OnEnter()
    {
        _inputItem.Init(panel?.Find("content"), SignUp);
        _inputItem.pwdInputTypeIsPassword = false;
        // Has to follow Init, which finds phoneRoot; before that there is no phone group to hide.
        Use(AccountType.Email);
        ChangeAgreeTips(true);
    }

    protected override void InitTouchListener()
    {
        AddButtonClick("EmailBtn", () => Use(AccountType.Email));
        AddButtonClick("PhoneBtn", () => Use(AccountType.Phone));
        AddButtonClick("closeBtn", Close);
        AddButtonClick("SignBtn", SignUp);
        AddButtonClick("HaveAccount", () => GoTo<LoginDialog>(), Debounce);
        AddButtonClick("AgreeToggle/TOU", OpenTerms, Debounce);
        AddButtonClick("AgreeToggle/PP", OpenPrivacy, Debounce);
        AgreeToggle?.Changed += on =>
        {
            if (on)
                ChangeAgreeTips(true);
        };
    }

    /// <summary>
    /// Unlike the tabs of LoginDialog, this leaves emailRoot alone: a phone sign-up sends an
    /// address too, so both groups stay checked.
    /// </summary>
    private void Use(AccountType type)
    {
        accountType = type;
        _inputItem.phoneRoot?.SetActive(type == AccountType.Phone);
        AccountPages.MarkTab(panel, type);
        AccountPages.MakeRoomForPhone(panel, type == AccountType.Phone);
    }

    private void SignUp()
    {
        // A page without the toggle counts as not agreed, because the pattern fails on null.
        if (AgreeToggle is not { IsOn: true })
        {
            ChangeAgreeTips(false);
            return;
        }
        if (!CanSend(_inputItem))
            return;
        // Filled before the question is asked, so the address confirmed is the address sent.
        var data = new LoginNetSendRegister
        {
            email = _inputItem.email,
            phone = accountType == AccountType.Phone ? _inputItem.FullPhone : null,
            password = _inputItem.password,
        };
        SDialogManager.instance.OpenDialog<RegisterEmailConfirmDialog>(data.email, (bool confirmed) =>
        {
            if (confirmed)
                Send(data);
        });
    }

    private void Send(LoginNetSendRegister data) => Client.SendRegisterAccount(data, reply =>
    {
        if (reply.isSuccess)
            RegisterSuccessful(data);
        else
            ReportFailure(reply, "Register Error:");
    });
}
