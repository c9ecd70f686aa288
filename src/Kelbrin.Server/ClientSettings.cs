using System.Text.Json;

namespace Kelbrin.Server;

/// <summary>What a game needs to reach one server and to speak its cipher.</summary>
/// <param name="Host">Name and port, without a scheme.</param>
/// <param name="CertificateSha256">The SHA-256 of the whole certificate, in upper-case hexadecimal.</param>
/// <param name="AesKey">The cipher key of the wallet, 16 characters.</param>
/// <param name="ReplyIv">The initialisation vector of enciphered replies, 16 characters.</param>
/// <param name="SignKey">The salt of request signatures, 15 characters.</param>
/// <param name="PublicKeyRsaXml">The key that wraps each request's initialisation vector.</param>
public sealed record ClientSettings(
    string Host, string CertificateSha256, string AesKey, string ReplyIv, string SignKey, string PublicKeyRsaXml)
{
    public const string FileName = "client.json";

    /// <summary>The settings as <c>client.json</c> holds them.</summary>
    public string ToJson() => JsonSerializer.Serialize(this, PrivateFiles.Json);

    /// <summary>Keeps the keys out of any log that prints the settings.</summary>
    public override string ToString() => Host;

    internal static ClientSettings For(string host, ServerKeys keys, ServerCertificate certificate) =>
        new(host, certificate.Sha256, keys.AesKey, keys.ReplyIv, keys.SignKey, keys.PublicKeyXml());

    internal void Save(string path) => PrivateFiles.Write(path, System.Text.Encoding.UTF8.GetBytes(ToJson()));
}
