using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace Kelbrin.Server;

/// <summary>The secrets made at a server's first start and kept in its data folder.</summary>
internal sealed class ServerKeys
{
    private const string Alphabet = "ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz0123456789";

    public required string AesKey { get; init; }

    public required string ReplyIv { get; init; }

    public required string SignKey { get; init; }

    /// <summary>In PKCS #8 form.</summary>
    public required byte[] RsaPrivateKey { get; init; }

    public required byte[] DigestKey { get; init; }

    public static ServerKeys LoadOrCreate(string folder)
    {
        var json = PrivateFiles.ReadOrCreate(
            Path.Combine(folder, "keys.json"), () => JsonSerializer.SerializeToUtf8Bytes(Create(), PrivateFiles.Json));
        var keys = JsonSerializer.Deserialize<ServerKeys>(json, PrivateFiles.Json) ?? throw new JsonException("keys.json is empty.");
        return keys.Checked();
    }

    public RSA OpenRsa()
    {
        var rsa = RSA.Create();
        rsa.ImportPkcs8PrivateKey(RsaPrivateKey, out _);
        return rsa;
    }

    public string PublicKeyXml()
    {
        using var rsa = OpenRsa();
        return rsa.ToXmlString(includePrivateParameters: false);
    }

    /// <summary>A keyed hash, for texts so short that a plain hash in a stolen database would give them away.</summary>
    public byte[] Digest(string text) => HMACSHA256.HashData(DigestKey, Encoding.UTF8.GetBytes(text));

    /// <summary>
    /// A cipher key or reply vector of another size than the cipher takes would fail every wallet request, so an edited
    /// keys.json is refused at the start, where the operator reads why.
    /// </summary>
    private ServerKeys Checked()
    {
        int key = Encoding.UTF8.GetByteCount(AesKey), iv = Encoding.UTF8.GetByteCount(ReplyIv);
        if (key is not (16 or 24 or 32))
            throw new JsonException($"keys.json holds an aesKey of {key} bytes, where 16, 24 or 32 belong.");
        if (iv != 16)
            throw new JsonException($"keys.json holds a replyIv of {iv} bytes, where 16 belong.");
        return this;
    }

    private static ServerKeys Create()
    {
        using var rsa = RSA.Create(2048);
        return new ServerKeys
        {
            AesKey = RandomNumberGenerator.GetString(Alphabet, 16),
            ReplyIv = RandomNumberGenerator.GetString(Alphabet, 16),
            SignKey = RandomNumberGenerator.GetString(Alphabet, 15),
            RsaPrivateKey = rsa.ExportPkcs8PrivateKey(),
            DigestKey = RandomNumberGenerator.GetBytes(32),
        };
    }
}
