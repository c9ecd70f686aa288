/*
 * Carries a wallet request from plain parameters to a typed answer. PostWithUrl writes them as
 * JSON, Seal enciphers and signs that, and ServerLink posts it. Await then waits as a routine of
 * WebPayManager and hands the reply to Answer, which deciphers it and calls back. The keys are
 * read from ServerLink.Access for each request.
 */
using System.Collections;
using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using System.Xml;

namespace Kelbrin;

/// <summary>Sends a request enciphered and signed, and deciphers its answer.</summary>
public static class NetClient
{
    public const string Tag = "NetClient";

    private const int IvLength = 16;
    private static readonly TimeSpan Timeout = TimeSpan.FromSeconds(30);

    public static string PUBLIC_KEY_RSA_XML => ServerLink.Access.PublicKeyRsaXml;
    public static string SIGN_KEY => ServerLink.Access.SignKey;

    public static long LocalTimeSpan() => Application.UnixMilliseconds;

    public static TResponse? Covert<TResponse>(string? response) where TResponse : class => Replies.Parse<TResponse>(response);

    /// <summary>
    /// The request under way, or null when there are no keys to send it with. The callback hears nothing of a request that
    /// fails in transport, nor of an answer that cannot be read.
    /// </summary>
    public static WebRequest? PostWithUrl<T>(string url, Dictionary<string, object?> parameter, Action<bool, T> resp)
        where T : class, new()
    {
        string json = JsonSerializer.Serialize(parameter);
        // Ends here without a callback when sealing fails, so a caller has to look at the returned
        // null.
        if (Seal(json) is not { } data)
            return null;
        ServerLog.Write($"{Tag}--- 请求接口:{url} \n 请求参数:{json}");
        var headers = data.Headers();
        headers["REQ_POST_ID"] = "0";
        // Form encoding escapes the plus signs, slashes and equals signs of the Base64 body, which
        // would otherwise not survive as form data.
        var request = ServerLink.Post(url, new FormUrlEncodedContent([new("request_data", data.strData)]), Timeout, headers);
        WebPayManager.instance.StartRoutine(Await(request, url, resp));
        return request;
    }

    /// <summary>
    /// Every request gets a new vector, sent wrapped with the server's public RSA key. The AES key
    /// is not sent, so the server must already hold it.
    /// </summary>
    private static EncryptionData? Seal(string json)
    {
        if (PUBLIC_KEY_RSA_XML == "")
            return null;
        try
        {
            using var rsa = RSA.Create();
            rsa.FromXmlString(PUBLIC_KEY_RSA_XML);
            // An AES block is 16 bytes, hence the length of the vector.
            string iv = AESHelper.GenerateIV(IvLength), body = AESHelper.Encrypt(json, iv);
            string stamp = LocalTimeSpan().ToString(CultureInfo.InvariantCulture);
            string wrappedIv = Convert.ToBase64String(rsa.Encrypt(Encoding.UTF8.GetBytes(iv), RSAEncryptionPadding.Pkcs1));
            // The signature covers the enciphered body and the time, with the sign key before,
            // between and after them. The very same stamp text goes into the headers; a second
            // reading of the clock could differ and spoil the signature.
            return new EncryptionData(body, wrappedIv, MD5Helper.CreateMD5(SIGN_KEY + body + SIGN_KEY + stamp + SIGN_KEY), stamp);
        }
        catch (Exception fault) when (fault is CryptographicException or FormatException or XmlException)
        {
            // Covers malformed key XML or Base64 and keys of a wrong length. The caller then sees
            // the same null as when no key is set.
            Log.Warning($"The wallet's keys in {Options.FileName} cannot be used: {fault.Message}");
            return null;
        }
    }

    private static IEnumerator Await<T>(WebRequest request, string url, Action<bool, T> resp) where T : class, new()
    {
        yield return request;
        if (request.Error is null)
            Answer(Encoding.UTF8.GetString(request.Reply), $"{Tag}--- 收到接口:{url} \n ", resp);
    }

    private static void Answer<T>(string text, string logPrefix, Action<bool, T> resp) where T : class, new()
    {
        var reply = text == "" ? null : Covert<ApiResp>(text);
        // An empty or unreadable reply and any code but Success end up here. The callback then
        // gets false with a blank T, so it need not expect null.
        if (reply is not { code: NetResponseData<T>.Success })
        {
            ServerLog.Write(logPrefix + (reply is null ? "返回数据为空"
                : $"错误码:{reply.code}, 错误信息:{reply.description}, {reply.message}"));
            resp(false, new T());
        }
        else if (Replies.Decipher(reply.data ?? "") is { } plain && Covert<T>(plain) is { } answer)
        {
            ServerLog.Write($"{logPrefix}收到数据:{plain}");
            resp(true, answer);
        }
    }
}
