using System.Collections;
using Kelbrin;
using Master;

namespace UserLogin;

/// <summary>Shows who is signed in, and leads to everything else about the account.</summary>
public sealed class AccountDialog : AccountWindow
{
    protected override void OnInit() => Show("AccountPage");

    protected override void OnEnter()
    {
        Refresh();
        SDialogManager.listener.OnDialogClose(this, _ => Refresh());
        // The silent sign-in closes no dialog, and may end while this one is open.
        if (Client.isRequesting)
            Client.StartRoutine(RefreshAfterRequest());
    }

    protected override void OnClose()
    {
        SDialogManager.listener.Remove(this);
        base.OnClose();
    }

    protected override void InitTouchListener()
    {
        AddButtonClick("closeBtn", Close);
        AddButtonClick("noUser/login", () => GoTo<LoginDialog>());
        AddButtonClick("noUser/signUp", () => GoTo<RegisterDialog>());
        AddButtonClick("haveLogin/Logout", SignOut);
        AddButtonClick("haveLogin/Cancel",
            () => SDialogManager.instance.OpenDialog<AccountDeletionDialog>().SetDeleteCallBack(Delete));
        AddButtonClick("TAC", OpenTerms);
        AddButtonClick("PP", OpenPrivacy);
        AddButtonClick("CU", () => Application.OpenUrl(ServerLink.Config.contactUsUrl));
    }

    private IEnumerator RefreshAfterRequest()
    {
        yield return Yield.Until(() => !Client.isRequesting);
        if (isOpen)
            Refresh();
    }

    private void Refresh()
    {
        string? name = string.IsNullOrEmpty(Client.phono) ? Client.account : Client.phono;
        panel?.FindCom<Label>("accountText")?.ShowShortened(Client.isLogin ? name ?? "" : "No User");
        SetShown("noUser", !Client.isLogin);
        SetShown("haveLogin", Client.isLogin);
    }

    // Signing out is local and immediate, so there is nothing to wait for and nothing that can fail.
    private void SignOut() => Client.SendLogout(_ =>
    {
        Toast("Logout Successful");
        Refresh();
    });

    private void Delete(bool confirmed)
    {
        string email = Client.account ?? "";
        Client.SendDeleteAccount(reply =>
        {
            if (!reply.isSuccess)
            {
                ReportFailure(reply, "Logout Error:");
                return;
            }
            Toast("Cancel Account Successful");
            // What other accounts are owed goes to them first, or else outlives the wipe.
            PlayerPrefsMgr.DeleteAccount(email, WebPayManager.instance.DeliverBeforeWipe());
            Close();
        });
    }
}
