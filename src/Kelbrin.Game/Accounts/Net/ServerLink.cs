using System.Collections;
using System.Text;
using Master;
using UserLogin;

namespace Kelbrin;

/// <summary>The way to the account server: the one that the options name or, without one, the game's own.</summary>
public static class ServerLink
{
    private static readonly TimeSpan JsonTimeout = TimeSpan.FromSeconds(15);

    private static Task<ServerAccess>? _starting;
    private static ServerAccess? _access;
    private static HttpClient? _client;

    /// <summary>Set by a host that can run a server itself. Called at most once.</summary>
    public static Func<Task<ServerAccess>>? StartOwnServer { get; set; }

    public static GameConfig Config => UserLoginObj.Instance?.gameConfig ?? GameConfig.FromOptions();

    public static ServerAccess Access => IsSettled() ? _access ??= ServerAccess.FromOptions() : new ServerAccess();

    /// <summary>Empty while there is no server.</summary>
    public static string BaseUrl =>
        Access.Host != "" ? "https://" + Access.Host
        : HasNamedServer ? WebPayManager.GetParamConfigs()?.h5_tss_url ?? Config.H5TssUrl
        : "";

    private static bool HasNamedServer => Config.H5TssUrl != "https://";

    public static Dictionary<string, object> Basic() => new() { ["product_id"] = Config.ProductId };

    public static WebRequest Post(string url, HttpContent body, TimeSpan timeout, Dictionary<string, string> headers) =>
        new(HttpMethod.Post, url, timeout, body, headers, _client ??= Access.NewClient());

    /// <summary>Waits for the server to be up, sends, and hands on the reply, or null when there is none.</summary>
    public static IEnumerator PostJson(string tag, string path, EncryptionData data, Action<byte[]?> onResponse)
    {
        yield return Yield.Until(IsSettled);
        if (BaseUrl == "")
        {
            onResponse(null);
            yield break;
        }

        string url = BaseUrl + path;
        ServerLog.Write($"{tag}:{data.strData} {url}");
        var body = new StringContent(data.strData) { Headers = { ContentType = new("application/json") } };
        var request = Post(url, body, JsonTimeout, data.Headers());
        yield return request;
        ServerLog.Write(request.Error is null
            ? $"{tag}->OK:{url}, text:{Encoding.UTF8.GetString(request.Reply)}"
            : $"{tag}->Failed:{url}, code:{request.Status}, error:{request.Error}");
        onResponse(request.Error is null ? request.Reply : null);
    }

    /// <summary>False only while the game's own server is starting; the first call starts it.</summary>
    private static bool IsSettled()
    {
        if (_access is not null || StartOwnServer is null || HasNamedServer)
            return true;
        _starting ??= StartOwnServer();
        if (!_starting.IsCompleted)
            return false;
        if (_starting.IsCompletedSuccessfully)
        {
            Adopt(_starting.Result);
        }
        else
        {
            Log.Warning($"The game's own account server did not start: {_starting.Exception?.GetBaseException().Message}");
            _access = new ServerAccess();
        }
        return true;
    }

    private static void Adopt(ServerAccess own)
    {
        _access = own;
        var config = Config;
        config.termUrl = config.termUrl == "" ? own.TermsUrl : config.termUrl;
        config.privacyUrl = config.privacyUrl == "" ? own.PrivacyUrl : config.privacyUrl;
        config.contactUsUrl = config.contactUsUrl == "" ? config.termUrl : config.contactUsUrl;
    }
}
