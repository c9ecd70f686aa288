using Kelbrin;
using Master;
using sdk;

namespace UserLogin;

/// <summary>What the account dialogs share: their pages, the back key, and the ways from one to the next.</summary>
public abstract class AccountWindow : SDialog
{
    /// <summary>Seconds in which a second click counts for nothing.</summary>
    protected const float Debounce = 0.5f;

    private static readonly List<AccountWindow> BackToFront = [];

    /// <summary>What had the keyboard here when another window came over this one; it gets it back when that one goes.</summary>
    private PointerHandler? _keyboard;

    protected static LoginNetManager Client => LoginNetManager.instance;

    protected static void Toast(string message) => UIManager.instance.ShowTips(message);

    protected static void OpenTerms() => Sdk.Jump2TermsUse("");

    protected static void OpenPrivacy() => Sdk.Jump2PrivacyCenter("");

    protected void Show(string page)
    {
        AccountPages.Install();
        SetContentWith(page);
        if (BackToFront is [.., var below])
            below._keyboard = EventSystem.Selected;
        BackToFront.Add(this);
        EventSystem.Selected = null;
        OfferBackKey();
    }

    protected void SetShown(string path, bool shown) => panel?.Find(path)?.SetActive(shown);

    protected T GoTo<T>(params object?[] args) where T : SDialog, new()
    {
        Close();
        return SDialogManager.instance.OpenDialog<T>(args);
    }

    /// <summary>Whether a form may be sent. If not, the player is shown why.</summary>
    protected bool CanSend(LoginInputItem form)
    {
        if (form.CheckInputTextFormat() != InputFormatErrorTag.None)
            return false;
        if (!Sdk.IsNetworkOk())
            GoTo<NoNetWorkDialog>();
        return isOpen;
    }

    protected void ReportFailure<T>(NetResponseData<T> reply, string prefix)
    {
        if (reply.message == "")
            GoTo<NoNetWorkDialog>();
        else
            Toast(prefix + reply.message);
    }

    protected virtual void OnBackKey() => Close();

    protected override void OnEnter() { }

    protected override void OnClose()
    {
        bool inFront = BackToFront is [.., var front] && front == this;
        BackToFront.Remove(this);
        if (inFront)
            EventSystem.Selected = BackToFront is [.., var next] ? next._keyboard : null;
        OfferBackKey();
    }

    private static void OfferBackKey() =>
        UIManager.instance.Object.Get<Canvas>()?.BackKey = BackToFront is [.., var front] ? front.OnBackKey : null;
}
