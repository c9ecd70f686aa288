namespace Kelbrin;

/// <summary>The popup that tells, asks or waits, and hands a yes or a no to its caller. Any of its parts may be absent.</summary>
public partial class Wait : GameMenuBase
{
    private Action<bool>? _callback;

    public Wait() => popup = true;

    public Label? caption { get; set; }
    public Label? description { get; set; }

    /// <summary>The dialog's picture or stripe.</summary>
    public Image? camoline { get; set; }

    public ButtonOnlyLeft? okButton { get; set; }

    /// <summary>The group with the No button, and what is shown in its stead.</summary>
    public SceneObject?[] noButton { get; } = new SceneObject?[2];

    public void Show(string? caption, string? description, bool camoline, bool okButton, bool noButton, GameMenuBase? back,
        Action<bool>? callback)
    {
        this.caption?.Text = caption ?? "";
        this.description?.Text = description ?? "";
        this.camoline?.Object.SetActive(camoline);
        this.okButton?.Object.SetActive(okButton);
        OpenWithBack(back);
        _callback = callback;
        this.noButton[0]?.SetActive(noButton);
        this.noButton[1]?.SetActive(!noButton);
        _arrange?.Invoke(camoline, noButton);
    }

    /// <summary>Tells the player that the network is out of reach, if it is.</summary>
    public bool ShowIfOffline(GameMenuBase? back)
    {
        if (Application.IsNetworkReachable)
            return false;
        Show(LocalizedTexts.GetValue(TEXT_ID.PROC_FAIL), LocalizedTexts.GetValue(TEXT_ID.FB_NO_INTERNET_MASSAGE),
            camoline: false, okButton: true, noButton: false, back, callback: null);
        return true;
    }

    public void Confirm() => Answer(true);

    /// <summary>Answers no. A dialog without buttons stays up until its owner takes it down.</summary>
    public override void ClickBackButton()
    {
        if (noButton[0] is { ActiveSelf: true } || okButton is { Object.ActiveSelf: true })
            Answer(false);
    }

    private void Answer(bool yes)
    {
        base.ClickBackButton();
        _callback?.Invoke(yes);
    }
}
