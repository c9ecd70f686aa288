using UserLogin;

namespace Kelbrin;

public sealed partial class WebPayManager
{
    private static readonly TimeSpan LastUploadGrace = TimeSpan.FromSeconds(1);

    private WebRequest? _load, _upload;
    private (string? Account, int Coins)? _waiting;

    /// <summary>The account whose wallet the coins have been matched with.</summary>
    private string? _walletOwner;

    /// <summary>No balance is on its way to or from the server, nor waits to be sent.</summary>
    public bool IsWalletIdle => _waiting is null && _load is not { IsDone: false } && _upload is not { IsDone: false };

    private static LoginNetManager Client => LoginNetManager.instance;

    /// <summary>Calls back only when the load succeeded.</summary>
    public void GetGemNum(Action<LoadGameData> callback) => _load = PayManager.GetGem((loaded, data) =>
    {
        if (loaded)
            callback(data);
    });

    /// <summary>After a sign-in: the wallet replaces the coins or, if the account has none yet, starts from them.</summary>
    public void LoadWallet()
    {
        string? account = Client.loginId;
        _walletOwner = null;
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

    /// <summary>Uploads go one at a time and only the newest balance waits, so an old one never wins.</summary>
    public void SaveGemNum(int num)
    {
        if (Client.isLogin && _walletOwner != Client.loginId)
        {
            // This device's coins must not overwrite a wallet that it has not seen.
            if (_load is not { IsDone: false })
                LoadWallet();
        }
        else if (Client.isLogin || _waiting is not { Account.Length: > 0 })
        {
            _waiting = (Client.loginId, num);
            UploadNext();
        }
    }

    protected override void Step() => UploadNext();

    protected override void OnApplicationQuit()
    {
        _upload?.Completion.Wait(LastUploadGrace);
        UploadNext();
        _upload?.Completion.Wait(LastUploadGrace);
    }

    private void UploadNext()
    {
        if (_waiting is not { } next || _upload is { IsDone: false })
            return;
        _waiting = null;
        _upload = PayManager.SaveData(next.Account, next.Coins, (_, _) => { });
    }
}
