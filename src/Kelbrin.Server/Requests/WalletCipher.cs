using System.Security.Cryptography;
using System.Text;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.WebUtilities;

namespace Kelbrin.Server;

/// <summary>The signed and enciphered form in which wallet requests and their replies travel inside HTTPS.</summary>
internal sealed class WalletCipher(ServerKeys keys)
{
    private const string Scheme = "s0514";
    private const int IvBytes = 16;

    /// <summary>The plain text of a request, or null if it is unsigned, wrongly signed or undecipherable.</summary>
    public byte[]? Open(IHeaderDictionary headers, string form)
    {
        var body = QueryHelpers.ParseQuery(form).GetValueOrDefault("request_data").ToString();
        if (headers["s-encode-v1"] != Scheme || !IsSigned(body, headers))
            return null;

        try
        {
            using var rsa = keys.OpenRsa();
            using var aes = OpenAes();
            var iv = rsa.Decrypt(Convert.FromBase64String(headers["s-encode-rsa"].ToString()), RSAEncryptionPadding.Pkcs1);
            return iv.Length == IvBytes ? aes.DecryptCbc(Convert.FromBase64String(body), iv) : null;
        }
        catch (Exception fault) when (fault is FormatException or CryptographicException)
        {
            return null;
        }
    }

    public string Seal(byte[] plain)
    {
        using var aes = OpenAes();
        return Convert.ToBase64String(aes.EncryptCbc(plain, Encoding.UTF8.GetBytes(keys.ReplyIv)));
    }

    // The timestamp is signed but not judged: it comes from the player's clock, which may be far out.
    private bool IsSigned(string body, IHeaderDictionary headers)
    {
        var salt = keys.SignKey;
        var signed = Encoding.ASCII.GetBytes($"{salt}{body}{salt}{headers["s-encode-timestamp"]}{salt}");
        return CryptographicOperations.FixedTimeEquals(
            Encoding.ASCII.GetBytes(Convert.ToHexString(MD5.HashData(signed))),
            Encoding.ASCII.GetBytes(headers["s-encode-sign"].ToString()));
    }

    private Aes OpenAes()
    {
        var aes = Aes.Create();
        aes.Key = Encoding.UTF8.GetBytes(keys.AesKey);
        return aes;
    }
}
