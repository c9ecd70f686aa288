namespace UserLogin;

/// <summary>Has a reset code mailed.</summary>
public sealed class ForgotPasswordDialog : AccountWindow
{
    private readonly LoginInputItem _inputItem = new();

    protected override void OnInit() => Show("ForgetPasswordPage");

    protected override void OnEnter() => _inputItem.Init(panel, RequestCode);

    protected override void InitTouchListener()
    {
        AddButtonClick("closeBtn", OnBackKey);
        AddButtonClick("ConfirmBtn", RequestCode, Debounce);
    }

    protected override void OnBackKey() => GoTo<LoginDialog>();

    private void RequestCode()
    {
        if (!CanSend(_inputItem))
            return;
        string email = _inputItem.email;
        Client.SendGetSecureCode(new LoginNetSendGetSecureCode { email = email }, reply =>
        {
            if (reply.isSuccess)
            {
                Toast("Send Secure Code Successful");
                GoTo<ResetPasswordDialog>(email);
            }
            else
            {
                ReportFailure(reply, "Error:");
            }
        });
    }
}
