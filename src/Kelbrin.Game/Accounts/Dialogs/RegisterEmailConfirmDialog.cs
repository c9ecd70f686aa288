using Kelbrin;

namespace UserLogin;

/// <summary>
/// Shows the address once more before a sign-up. Opened with the address and a callback, which hears one answer.
/// </summary>
public sealed class RegisterEmailConfirmDialog : AccountWindow
{
    private string email = "";
    private Action<bool>? callBack;

    protected override void InitData(object?[] args) =>
        (email, callBack) = (args[0] as string ?? "", args.ElementAtOrDefault(1) as Action<bool>);

    protected override void OnInit() => Show("ConfirmPage");

    protected override void OnEnter() => AccountPages.ShowAddress(panel, email);

    protected override void InitTouchListener()
    {
        AddButtonClick("Confirm", () => Answer(true), 1);
        AddButtonClick("Modify", () => Answer(false), 1);
    }

    protected override void OnBackKey() => Answer(false);

    private void Answer(bool confirmed)
    {
        Close();
        (var callback, callBack) = (callBack, null);
        callback?.Invoke(confirmed);
    }
}
