using System.Security.Cryptography;
using System.Text;
using Master;

namespace UserLogin;

/// <summary>
/// Stored texts that are enciphered with a key kept apart from the settings, in a file that only the user can read.
/// </summary>
public static class ProtectedStore
{
    public const string KeyFile = "secret.key";

    private const string Mark = "protected:";
    private const int KeySize = 32, NonceSize = 12, TagSize = 16, HeaderSize = NonceSize + TagSize;

    /// <summary>Empty when nothing is stored, or when the key is lost. A text found in clear is protected on the way.</summary>
    public static string Get(string name)
    {
        string stored = PlayerPrefsMgr.GetString(name);
        if (stored.StartsWith(Mark, StringComparison.Ordinal))
            return OrEmpty(() => Open(Convert.FromBase64String(stored[Mark.Length..])));
        if (stored != "")
        {
            Set(name, stored);
            PlayerPrefsMgr.Save();
        }
        return stored;
    }

    /// <summary>Where no key can be kept, nothing is stored.</summary>
    public static void Set(string name, string text) =>
        PlayerPrefsMgr.SetString(name, text == "" ? "" : OrEmpty(() => Mark + Convert.ToBase64String(Seal(text))));

    private static byte[] Seal(string text)
    {
        byte[] plain = Encoding.UTF8.GetBytes(text), box = RandomNumberGenerator.GetBytes(HeaderSize + plain.Length);
        using var cipher = new AesGcm(Key(), TagSize);
        cipher.Encrypt(box.AsSpan(0, NonceSize), plain, box.AsSpan(HeaderSize), box.AsSpan(NonceSize, TagSize));
        return box;
    }

    private static string Open(byte[] box)
    {
        byte[] text = box[HeaderSize..];
        using var cipher = new AesGcm(Key(), TagSize);
        cipher.Decrypt(box.AsSpan(0, NonceSize), box.AsSpan(HeaderSize), box.AsSpan(NonceSize, TagSize), text);
        return Encoding.UTF8.GetString(text);
    }

    private static byte[] Key()
    {
        string path = Path.Combine(Application.DataFolder, KeyFile);
        if (File.Exists(path) && File.ReadAllBytes(path) is { Length: KeySize } kept)
            return kept;

        using var file = PrivateFile.Create(path);
        byte[] key = RandomNumberGenerator.GetBytes(KeySize);
        file.Write(key);
        return key;
    }

    private static string OrEmpty(Func<string> work)
    {
        try
        {
            return work();
        }
        catch (Exception fault) when (fault is CryptographicException or FormatException or ArgumentException or IOException
            or UnauthorizedAccessException)
        {
            Log.Warning($"The protected store cannot be used: {fault.Message}");
            return "";
        }
    }
}
