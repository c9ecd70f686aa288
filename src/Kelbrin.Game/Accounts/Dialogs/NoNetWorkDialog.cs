namespace UserLogin;

/// <summary>Says that the server was not reached. May be opened with a callback for its closing.</summary>
public sealed class NoNetWorkDialog : AccountWindow
{
    private Action? onCloseCallBack;

    protected override void InitData(object?[] args) => onCloseCallBack = args[0] as Action;

    protected override void OnInit() => Show("NoNetPage");

    protected override void InitTouchListener()
    {
        AddButtonClick("OK", OnBackKey);
        AddButtonClick("closeBtn", OnBackKey);
    }

    protected override void OnBackKey()
    {
        Close();
        (var callback, onCloseCallBack) = (onCloseCallBack, null);
        callback?.Invoke();
    }
}
