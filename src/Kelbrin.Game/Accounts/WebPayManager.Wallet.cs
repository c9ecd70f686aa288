using System.Text.Json;
using UserLogin;

namespace Kelbrin;

public sealed partial class WebPayManager
{
    private const int Taken = NetResponseData<LoadGameData>.Success, UnknownAccount = 1002204;
    private const float FirstRetry = 2, LongestRetry = 120;
    private static readonly TimeSpan LastUploadGrace = TimeSpan.FromSeconds(1);

    private WebRequest? _load, _upload;
    private (string? Account, int Coins) _uploading;

    /// <summary>The newest balance made while nobody was signed in. It is sent once, and kept for no one.</summary>
    private int? _signedOut;

    private float _retryAt, _retryDelay = FirstRetry;

    /// <summary>The account whose wallet the coins have been matched with.</summary>
    private string? _walletOwner;

    /// <summary>No balance is on its way to or from the server, nor waits to be sent before the next retry is due.</summary>
    public bool IsWalletIdle => _load is not { IsDone: false } && _upload is null && !(IsRetryDue && HasWaiting);

    private static LoginNetManager Client => LoginNetManager.instance;

    private bool IsRetryDue => Time.UnscaledNow >= _retryAt;

    private bool HasWaiting => _signedOut is not null || UnsentBalances.Any;

    /// <summary>Calls back only when the load succeeded.</summary>
    public void GetGemNum(Action<LoadGameData> callback) => _load = PayManager.GetGem((loaded, data) =>
    {
        if (loaded)
            callback(data);
    });

    /// <summary>
    /// After a sign-in: the wallet replaces the coins or, if the account has none yet, starts from them. A balance that this
    /// device could not send is newer than the wallet, and goes to it instead.
    /// </summary>
    public void LoadWallet()
    {
        string? account = Client.isLogin ? Client.loginId : null;
        _walletOwner = null;
        if (account is not null && UnsentBalances.Of(account) is { } unsent)
        {
            _walletOwner = account;
            SGameDataManager.instance.SetGems(unsent);
            // The server has just answered, so it is worth trying at once.
            (_retryAt, _retryDelay) = (0, FirstRetry);
            return;
        }
        GetGemNum(data =>
        {
            if (account != Client.loginId)
                return;
            _walletOwner = account;
            if (data.clientData?.wallet is { } wallet)
                SGameDataManager.instance.SetGems(wallet.gem);
            else
                SaveGemNum(Upgrade.GetCoins());
        });
    }

    /// <summary>Uploads go one at a time and only the newest balance of an account waits, so an old one never wins.</summary>
    public void SaveGemNum(int num)
    {
        if (Client.isLogin && _walletOwner != Client.loginId)
        {
            // This device's coins must not overwrite a wallet that it has not seen.
            if (_load is not { IsDone: false })
                LoadWallet();
        }
        else if (Client.loginId is { Length: > 0 } account)
        {
            UnsentBalances.Keep(account, num);
        }
        else
        {
            _signedOut = num;
        }
    }

    protected override void Step()
    {
        if (_upload is { IsDone: true })
            Judge();
        if (IsRetryDue)
            UploadNext();
    }

    protected override void OnApplicationQuit()
    {
        // The last chance in this run, whatever the wait between tries: what is not taken now is sent at the next start.
        FinishUpload();
        UploadNext();
        FinishUpload();
    }

    private void FinishUpload()
    {
        _upload?.Completion.Wait(LastUploadGrace);
        if (_upload is { IsDone: true })
            Judge();
    }

    private void UploadNext()
    {
        if (_upload is not null || !HasWaiting)
            return;
        if (UnsentBalances.Next(Client.isLogin ? Client.loginId : null) is { } unsent)
            _uploading = unsent;
        else if (_signedOut is { } coins)
            (_uploading, _signedOut) = ((null, coins), null);
        else
            return;
        _upload = PayManager.SaveData(_uploading.Account, _uploading.Coins, (_, _) => { });
        if (_upload is null)
            WaitLonger();
    }

    /// <summary>Forgets a balance that the wallet took, or that has no account any more to go to.</summary>
    private void Judge()
    {
        var (account, coins) = _uploading;
        int? code = CodeOf(_upload!);
        _upload = null;
        if (code == Taken)
            (_retryAt, _retryDelay) = (0, FirstRetry);
        else if (code != UnknownAccount)
            WaitLonger();
        if (account is not null && code is Taken or UnknownAccount)
            UnsentBalances.Forget(account, code == UnknownAccount ? null : coins);
    }

    /// <summary>Each failure doubles the wait before the next try, up to a limit.</summary>
    private void WaitLonger()
    {
        _retryAt = Time.UnscaledNow + _retryDelay;
        _retryDelay = MathF.Min(_retryDelay * 2, LongestRetry);
    }

    /// <summary>The code of the server's answer, or null when none came that can be read.</summary>
    private static int? CodeOf(WebRequest request)
    {
        if (request.Error is not null || request.Reply.Length == 0)
            return null;
        try
        {
            return JsonSerializer.Deserialize<ApiResp>(request.Reply) is { } reply ? (int)reply.code : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
