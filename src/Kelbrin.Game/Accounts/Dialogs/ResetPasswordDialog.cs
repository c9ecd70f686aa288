/*
 * Sends the mailed code and a new password for the address the dialog was opened with. On success
 * it stores the new password and lets LoginDialog sign in with it; on failure it stays open and
 * reports the error.
 */
using Kelbrin;

namespace UserLogin;

/// <summary>Sets a new password with the mailed code, and signs in with it. Opened with the address.</summary>
public sealed class ResetPasswordDialog : AccountWindow
{
    private const int WrongCode = 1002201;

    private readonly LoginInputItem _inputItem = new();
    private string _email = "";

    /// <summary>
    /// Needs at least one argument; a first one that is no string leaves the address empty.
    /// </summary>
    protected override void InitData(object?[] args) => _email = args[0] as string ?? "";

    protected override void OnInit() => Show("ResetPage");

    protected override void OnEnter()
    {
        _inputItem.Init(panel, Reset);
        // The game's own server has no mail relay.
        if (ServerLink.Access.Host != "")
            panel?.FindCom<Label>("note")?.Text = "Your code is in the game's data folder, in server/mail.";
    }

    protected override void InitTouchListener()
    {
        AddButtonClick("closeBtn", OnBackKey);
        AddButtonClick("ConfirmBtn", Reset, Debounce);
    }

    protected override void OnBackKey() => GoTo<LoginDialog>();

    private void Reset()
    {
        if (!CanSend(_inputItem))
            return;
        var data = new LoginNetSendResetPwd
        {
            email = _email,
            captcha = _inputItem.secureCode,
            newPassword = _inputItem.password,
        };
        Client.SendResetPwd(data, reply =>
        {
            if (reply.isSuccess)
            {
                // Remember overwrites all three stored values, so the stored phone is read and
                // handed back; passing null would erase it.
                LoginUIManager.Remember(_email, LoginUIManager.GetLastUserPhone(), data.newPassword);
                GoTo<LoginDialog>().SignInAs(new() { email = _email, phone = "", password = data.newPassword });
                return;
            }
            // Only this code points at a field. The report below follows in either case.
            if (reply.code == WrongCode)
                _inputItem.UpdateTagErrorState(InputFormatErrorTag.SecureCode);
            ReportFailure(reply, "Error:");
        });
    }
}
