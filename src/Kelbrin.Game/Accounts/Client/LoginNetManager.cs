using Kelbrin;
using Master;
using sdk;

namespace UserLogin;

/// <summary>
/// The client of the account server. One request is under way at a time: a second is refused with false and never answered.
/// </summary>
public sealed partial class LoginNetManager : SManager<LoginNetManager>
{
    private const string SlotCounterKey = "user_index", CurrentSlotKey = "cur_login_index", CurrentIdKey = "cur_login_id";

    public Listener listener { get; } = new();

    public string? loginId { get; private set; }
    public string? account { get; private set; }
    public string? phono { get; private set; }
    public string? liveUserId { get; private set; }

    public bool isLogin => !string.IsNullOrEmpty(loginId);

    /// <summary>
    /// The account that signed in last on this device and has not signed out since, signed in now or not (the server may be
    /// out of reach, or its password changed elsewhere).
    /// </summary>
    public static string? RememberedId => PlayerPrefsMgr.GetString(CurrentIdKey) is { Length: > 0 } id ? id : null;

    public bool isSignUpOK => !string.IsNullOrEmpty(account);

    /// <summary>The newest slot of a signed-in account; the next sign-out takes the one after it, so it stops short of the top.</summary>
    private static int SlotCounter => Settings.Mend(SlotCounterKey, PlayerPrefsMgr.GetInt(SlotCounterKey, 1), 1, int.MaxValue - 1);

    public static string GetTimeZone() => TimeZoneInfo.Local.BaseUtcOffset.Hours.ToString("+0;-0;0", null);

    public bool SendLogin(LoginNetSendLogin data, Action<LoginNetResponseData<LoginNetBackLogin>> callback,
        bool requestTips = true)
    {
        if (isRequesting)
            return false;
        (account, phono, loginId) = (data.email, data.phone, null);
        return Send<LoginNetSendLogin, LoginNetBackLogin>(LoginNetType.Login, data, reply =>
        {
            if (Admit(reply, reply.dataObject?.id) is { } id)
            {
                liveUserId = reply.dataObject?.liveUserId;
                TakeSlot(id);
            }
            callback(reply);
        }, requestTips);
    }

    /// <summary>Signs the last user in without a word, and takes over the account's coins.</summary>
    public void QuiteLoginLastUser(Action<bool> callback)
    {
        if (LoginUIManager.LastUser() is not { } user)
        {
            callback(false);
            return;
        }
        SendLogin(user, reply =>
        {
            if (reply.isSuccess)
                WebPayManager.instance.LoadWallet();
            callback(reply.isSuccess);
        }, requestTips: false);
    }

    public bool SendVisitorLogin(Action<LoginNetResponseData<LoginNetBackVisitorLogin>> callback)
    {
        if (isRequesting)
            return false;
        loginId = null;
        var data = new LoginNetSendVistorLogin
        {
            uuid = Sdk.GetGaId(),
            userId = LoginUIManager.GetLastVistorUserId(),
            timeZone = GetTimeZone(),
        };
        return Send<LoginNetSendVistorLogin, LoginNetBackVisitorLogin>(LoginNetType.VistorLogin, data, reply =>
        {
            if (Admit(reply, reply.dataObject?.id) is { } id)
            {
                LoginUIManager.SetLastVistorUserId(id);
                PlayerPrefsMgr.Save();
                OnLoginSuccessful();
            }
            callback(reply);
        });
    }

    public bool SendRegisterAccount(LoginNetSendRegister data, Action<LoginNetResponseData<object>> callback) =>
        Send<LoginNetSendRegister, object>(LoginNetType.Register, data, reply =>
        {
            if (reply.isSuccess)
                (account, phono) = (data.email, data.phone);
            callback(reply);
        });

    public bool SendGetSecureCode(LoginNetSendGetSecureCode data, Action<LoginNetResponseData<LoginEmpty>> callback) =>
        Send(LoginNetType.GetSecureCode, data, callback);

    public bool SendResetPwd(LoginNetSendResetPwd data, Action<LoginNetResponseData<LoginNetBackResetPwd>> callback) =>
        Send(LoginNetType.ResetPwd, data, callback);

    public bool SendRefreshToken(Action<LoginNetResponseData<LoginNetBackRefreshToken>> callback) =>
        isLogin && Send(LoginNetType.RefreshToken, new LoginNetRequestDataBase(), callback, requestTips: false);

    public bool AddGoldHttp(long gold) => isLogin
        && Send<LoginNetGetGetCoin, LoginNetBackLogin>(LoginNetType.AddCoin, new() { goldCoin = gold, userId = loginId },
            _ => { });

    public bool SendDeleteAccount(Action<LoginNetResponseData<bool>> callback) =>
        Send<DeleteAccount, bool>(LoginNetType.DeleteAccount, new DeleteAccount(), reply =>
        {
            if (reply.isSuccess && loginId is { Length: > 0 } deleted)
                WebPayManager.instance.Disown(deleted);
            if (reply.isSuccess)
                LeaveAccount();
            callback(reply);
        });

    /// <summary>Signs out on this device alone, and answers at once.</summary>
    public bool SendLogout(Action<LoginNetResponseData<bool>> callback)
    {
        if (isRequesting || !isLogin)
            return false;
        LeaveAccount();
        callback(new LoginNetResponseData<bool> { code = NetResponseData<bool>.Success });
        return true;
    }

    public bool SendAccountDeletion(Action<LoginNetResponseData<bool>> callback) => SendLogout(callback);

    /// <summary>Forgets who is signed in, and the last user.</summary>
    public void ResetAccount()
    {
        PlayerPrefsMgr.LoginQuit();
        loginId = account = phono = "";
        PlayerPrefsMgr.LoginQuitAfter();
        PlayerPrefsMgr.DeleteKey(CurrentIdKey);
        LoginUIManager.Remember("", "", "");
    }

    public void OnLoginError(LoginNetSendLogin sendData, LoginNetResponseData<LoginNetBackLogin> reply)
    {
        if (reply.isEmailOrPwdError || reply.isTooManyTries)
            SDialogManager.instance.OpenDialog<LoginDialog>().ShowRefusal(sendData, reply);
    }

    public void OnLoginSuccessful() => UIManager.instance.ShowTips("Login Successful");

    private static void TakeSlot(string id)
    {
        int slot = PlayerPrefsMgr.GetInt(id) is >= 1 and var known ? known : SlotCounter;
        PlayerPrefsMgr.SetString(CurrentIdKey, id);
        PlayerPrefsMgr.SetInt(id, slot);
        PlayerPrefsMgr.SetInt(CurrentSlotKey, slot);
        PlayerPrefsMgr.Save();
    }

    /// <summary>
    /// Signs in and returns the id, if the reply allows it. A success that names no account is no reply at all.
    /// </summary>
    private string? Admit<T>(LoginNetResponseData<T> reply, string? id)
    {
        if (reply.isSuccess && string.IsNullOrEmpty(id))
            reply.code = NetResponseData<T>.NoReply;
        return loginId = reply.isSuccess ? id : null;
    }

    private void LeaveAccount()
    {
        ResetAccount();
        int next = SlotCounter + 1;
        PlayerPrefsMgr.SetInt(SlotCounterKey, next);
        PlayerPrefsMgr.SetInt(CurrentSlotKey, next);
        PlayerPrefsMgr.Save();
    }

    public sealed record AccountUserId(string? account, string? userId);

    public sealed class Listener : SEventDispatch<Listener.EventType>
    {
        public enum EventType
        {
            OnLogin,
        }

        public void OnLogin(object owner, Action callback) => Add(owner, EventType.OnLogin, callback);
    }
}
