/*
 * Plays the game's side of the protocol over HTTPS, using only the published ClientSettings.
 * Ordinary calls go through Post, which wraps a record as requestData, while wallet calls pass
 * through Encipher and Signed; both end in Send, which reads the reply as an Answer. Decipher
 * opens the encrypted data of a wallet reply. The steps are public so that tests can spoil one of
 * them and leave the others sound.
 */
using System.Net;
using System.Net.Http.Json;
using System.Net.Sockets;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Kelbrin.Server.Tests;

/// <summary>
/// Speaks to a server as a game does, knowing nothing but its client settings, from the loopback address given.
/// </summary>
public sealed class Caller(ClientSettings settings, IPAddress? from = null) : IDisposable
{
    /// <summary>
    /// Trust rests on the certificate's SHA-256 fingerprint alone, so a self-signed one passes and
    /// another one fails the handshake. Connections are opened by Connect to fix the address that
    /// the server sees.
    /// </summary>
    public HttpClient Http { get; } = new(new SocketsHttpHandler
    {
        UseProxy = false,
        SslOptions =
        {
            RemoteCertificateValidationCallback = (_, certificate, _, _) =>
                certificate?.GetCertHashString(HashAlgorithmName.SHA256) == settings.CertificateSha256,
        },
        ConnectCallback = (context, cancellation) => Connect(from ?? IPAddress.Loopback, context.DnsEndPoint, cancellation),
    })
    { BaseAddress = new Uri($"https://{settings.Host}/hpay/sys/") };

    public Task<Answer> Post(string path, object record)
    {
        var requestData = JsonSerializer.SerializeToNode(record)?.AsObject() ?? [];
        requestData["basic"] = new JsonObject { ["product_id"] = 21025 };
        // TryAdd keeps a user_id that the record brought along, whereas basic is set in any case.
        requestData.TryAdd("user_id", null);
        return Send(new(HttpMethod.Post, path)
        {
            Content = JsonContent.Create(new { requestData, request_data = "", sign = "", timestamp = 0 }),
        });
    }

    /// <summary>
    /// Reads the body whatever the HTTP status, so refusals come back as an Answer too, and a body
    /// that is not JSON throws. A request message can be sent only once, so a repeat needs a new
    /// one.
    /// </summary>
    public async Task<Answer> Send(HttpRequestMessage request)
    {
        using var response = await Http.SendAsync(request);
        return Assert.IsType<Answer>(await response.Content.ReadFromJsonAsync<Answer>());
    }

    public Task<Answer> SignUp(string? email, string? password, string? phone = null) =>
        Post("register", new { email, phone, password });

    public Task<Answer> SignIn(string email, string password, string? phone = null) =>
        Post("login", new { email, password, phone });

    public Task<Answer> AskForCode(string email) => Post("password/find", new { email });

    public Task<Answer> Reset(string email, string captcha, string newPassword) =>
        Post("password/reset", new { captcha, email, newPassword });

    /// <summary>The id of a new account that cost no password hash.</summary>
    public async Task<string> NewVisitor() => (await Post("vistorLogin", new { uuid = "", userId = "", timeZone = "+2" }))["id"];

    public Task<Answer> Upload(string? userId, int gem) => Send(Signed("sync/data/upload", Encipher(UploadJson(userId, gem))));

    public Task<Answer> Load(string? userId) =>
        Send(Signed("sync/data/load", Encipher(JsonSerializer.Serialize(new { userId, basic = new { product_id = 21025 } }))));

    /// <summary>
    /// Null means that no balance is stored, which differs from 0. A refused load fails in
    /// Decipher.
    /// </summary>
    public async Task<int?> Coins(string userId) => (int?)Decipher(await Load(userId))?["clientData"]?["wallet"]?["gem"];

    /// <summary>
    /// The balance is an object so that tests can also send null, a fraction or a number too large
    /// for an int.
    /// </summary>
    public static string UploadJson(string? userId, object? gem) =>
        JsonSerializer.Serialize(new { userId, data = new { wallet = new { gem } }, basic = new { product_id = 21025 } });

    public (string Body, string WrappedIv) Encipher(string json)
    {
        // The IV is 16 hex digits taken as text, which gives the 16 bytes of an AES block. Each
        // message gets a new one, sent along under the server's RSA key.
        var iv = Encoding.UTF8.GetBytes(RandomNumberGenerator.GetHexString(16));
        using var aes = OpenAes();
        return (Convert.ToBase64String(aes.EncryptCbc(Encoding.UTF8.GetBytes(json), iv)), Wrap(iv));
    }

    /// <summary>
    /// Accepts an IV of any length that fits the RSA padding, so tests can wrap one of the wrong
    /// size.
    /// </summary>
    public string Wrap(byte[] iv)
    {
        using var rsa = RSA.Create();
        rsa.FromXmlString(settings.PublicKeyRsaXml);
        return Convert.ToBase64String(rsa.Encrypt(iv, RSAEncryptionPadding.Pkcs1));
    }

    public JsonNode? Decipher(Answer answer)
    {
        Assert.Equal(200, answer.Code);
        using var aes = OpenAes();
        // Replies use the fixed IV from the settings, not the one sent with the request.
        var iv = Encoding.UTF8.GetBytes(settings.ReplyIv);
        return JsonNode.Parse(aes.DecryptCbc(Convert.FromBase64String($"{answer.Data}"), iv));
    }

    public HttpRequestMessage Signed(string path, (string Body, string WrappedIv) message)
    {
        const string Stamp = "1767225600000";
        var salt = settings.SignKey;
        // The salt stands before, between and after body and timestamp, and the hash is written in
        // upper-case hex. It covers the Base64 text as it is before form encoding escapes
        // characters such as + and =.
        var sign = Convert.ToHexString(MD5.HashData(Encoding.ASCII.GetBytes(salt + message.Body + salt + Stamp + salt)));
        return new(HttpMethod.Post, path)
        {
            Content = new FormUrlEncodedContent([new("request_data", message.Body)]),
            Headers =
            {
                { "s-encode-v1", "s0514" },
                { "s-encode-rsa", message.WrappedIv },
                { "s-encode-sign", sign },
                { "s-encode-timestamp", Stamp },
                { "REQ_POST_ID", "0" },
            },
        };
    }

    public void Dispose() => Http.Dispose();

    private static async ValueTask<Stream> Connect(IPAddress from, DnsEndPoint server, CancellationToken cancellation)
    {
        var socket = new Socket(from.AddressFamily, SocketType.Stream, ProtocolType.Tcp) { NoDelay = true };
        try
        {
            // Must come before connecting, or the system would choose the source address. Port 0
            // leaves the port to the system.
            socket.Bind(new IPEndPoint(from, 0));
            await socket.ConnectAsync(server, cancellation);
            return new NetworkStream(socket, ownsSocket: true);
        }
        catch
        {
            // Only a successful connection hands the socket over to a stream that will close it.
            socket.Dispose();
            throw;
        }
    }

    private Aes OpenAes()
    {
        var aes = Aes.Create();
        aes.Key = Encoding.UTF8.GetBytes(settings.AesKey);
        return aes;
    }
}
