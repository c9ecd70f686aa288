namespace UserLogin;

/// <summary>Asks before an account is deleted. The callback hears only of a yes.</summary>
public sealed class AccountDeletionDialog : AccountWindow
{
    public Action<bool>? onCallBack { get; set; }

    public void SetDeleteCallBack(Action<bool> callback) => onCallBack = callback;

    protected override void OnInit() => Show("DeleteConfirmPage");

    protected override void InitTouchListener()
    {
        AddButtonClick("Cancel", Close);
        AddButtonClick("closeBtn", Close);
        AddButtonClick("Delete", () =>
        {
            Close();
            (var callback, onCallBack) = (onCallBack, null);
            callback?.Invoke(true);
        });
    }
}
