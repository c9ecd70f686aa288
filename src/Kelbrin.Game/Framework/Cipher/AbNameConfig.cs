using System.Security.Cryptography;

namespace Master;

/// <summary>Turns the name of an asset bundle into the scrambled name of its file.</summary>
public static class AbNameConfig
{
    private const string SharedKey = "main_tea_key";

    private static readonly Dictionary<string, string> finalNames = [];

    /// <summary>The key lies enciphered in the name of a text asset: "k", forty hexadecimal digits and "y".</summary>
    public static byte[]? mainTeaKey
    {
        get
        {
            if (!ShareObject.Has(SharedKey) && UnwrapKey() is { } key)
                ShareObject.Add(SharedKey, key);
            return ShareObject.Get(SharedKey) as byte[];
        }
    }

    public static string GetName(string abName)
    {
        if (finalNames.TryGetValue(abName, out string? known))
            return known;
        byte[] key = mainTeaKey ?? throw new InvalidOperationException("No resource holds a readable key for asset names.");
        return finalNames[abName] = BytesToHexString(MD5.HashData(MainTea.Encrypt(abName, key)));
    }

    public static string NameWithExt(string abName) => abName + AssetBundle.Extension;

    public static string BytesToHexString(byte[] bytes) => Convert.ToHexStringLower(bytes);

    private static byte[]? UnwrapKey() =>
        Resources.All.Values.OfType<TextAsset>()
            .FirstOrDefault(asset => asset.Name is ['k', .., 'y'] and { Length: 42 }) is { } holder
            ? MainTea.Decrypt(Convert.FromHexString(holder.Name[1..^1]), Options.Get("assets.wrappingKey"))
            : null;
}
