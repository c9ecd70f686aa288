/*
 * Enciphers and deciphers text for the wallet requests. Keys and initialization vectors are
 * strings whose UTF-8 bytes are used directly; the shorter overloads take the key from
 * ServerLink.Access.
 */
using System.Security.Cryptography;
using System.Text;

namespace Kelbrin;

/// <summary>The wallet's text cipher: AES in CBC mode, written as Base64.</summary>
public static class AESHelper
{
    private const string Alphabet = "ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz0123456789";

    public static string VELTRA_AES_KEY => ServerLink.Access.AesKey;
    public static string VELTRA_AES_INITVECTOR => ServerLink.Access.ReplyIv;

    /// <summary>
    /// The alphabet is plain ASCII, so the length in characters is also the length in bytes that
    /// Bytes yields.
    /// </summary>
    public static string GenerateIV(int keyLength) => RandomNumberGenerator.GetString(Alphabet, keyLength);

    public static string Encrypt(string str, string iv) => Encrypt(str, VELTRA_AES_KEY, iv);
    public static string Decrypt(string str, string iv) => Decrypt(str, VELTRA_AES_KEY, iv);

    /// <summary>
    /// The key must come to 16, 24 or 32 bytes and the vector to 16, or a CryptographicException is
    /// thrown. Padding always adds something: 16 bytes of text become 32 before Base64.
    /// </summary>
    public static string Encrypt(string str, string key, string iv)
    {
        using var aes = Aes.Create();
        aes.Key = Bytes(key);
        return Convert.ToBase64String(aes.EncryptCbc(Bytes(str), Bytes(iv)));
    }

    /// <summary>
    /// Throws a FormatException on text that is not Base64 and a CryptographicException when the
    /// padding does not come out right.
    /// </summary>
    public static string Decrypt(string str, string key, string iv)
    {
        using var aes = Aes.Create();
        aes.Key = Bytes(key);
        return Encoding.UTF8.GetString(aes.DecryptCbc(Convert.FromBase64String(str), Bytes(iv)));
    }

    private static byte[] Bytes(string text) => Encoding.UTF8.GetBytes(text);
}
