/*
 * Builds the requests that load and store an account's wallet; the overloads without an account
 * use the login id at the time of the call.
 */
using UserLogin;

namespace Kelbrin;

/// <summary>The wallet's two requests.</summary>
public static class PayManager
{
    public static WebRequest? GetGem(Action<bool, LoadGameData> callback) => GetGem(LoginNetManager.instance.loginId, callback);

    /// <summary>
    /// A null result means that no request started; the wallet code then waits before it tries
    /// again.
    /// </summary>
    public static WebRequest? GetGem(string? account, Action<bool, LoadGameData> callback) =>
        NetClient.PostWithUrl(LoginNetManager.UrlOf(LoginNetType.LoadData), new()
        {
            ["userId"] = account,
            ["basic"] = ServerLink.Basic(),
        }, callback);

    public static WebRequest? SaveData(int num, Action<bool, LoadGameData> callback) =>
        SaveData(LoginNetManager.instance.loginId, num, callback);

    /// <summary>
    /// The number is the account's whole balance, not a difference.
    /// </summary>
    public static WebRequest? SaveData(string? account, int num, Action<bool, LoadGameData> callback) =>
        NetClient.PostWithUrl(LoginNetManager.UrlOf(LoginNetType.UpLoadData), new()
        {
            ["userId"] = account,
            ["data"] = new ClientData { wallet = new Wallet { gem = num } },
            ["basic"] = ServerLink.Basic(),
        }, callback);
}
