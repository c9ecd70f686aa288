/*
 * Tests the text and byte forms of the XXTEA cipher against fixed vectors and round trips, then
 * the scrambled bundle names built on top of it.
 */
using System.Security.Cryptography;
using Master;

namespace Kelbrin.Tests;

public sealed class CipherTests
{
    [Fact]
    public void The_cipher_agrees_with_vectors_from_outside()
    {
        // The well-known vector for a block and a key of zeros.
        uint[] block = XXTEA.Encrypt(new uint[2], new uint[4]);
        Assert.Equal(Convert.FromHexString("ab043705808c5d57"), XXTEA.ToByteArray(block, includeLength: false));

        // Worked out apart from this code, from the definition of the cipher.
        const string Plain = "Carrots, морковь!", Enciphered = "bTSQh2YupygunXIQAC63O7XTcKg1O5cznJAYew==";
        Assert.Equal(Enciphered, MainTea.EncryptToBase64String(Plain, "garden"));
        // The key counts as sixteen bytes: "garden" is filled up with ten zeros, and whatever
        // follows the sixteenth byte is ignored.
        Assert.Equal(Plain, MainTea.DecryptBase64StringToString(Enciphered, "garden\0\0\0\0\0\0\0\0\0\0 and more"));
        Assert.Null(MainTea.DecryptBase64String(Enciphered, "wrong"));
    }

    /// <summary>
    /// The enciphered length is the plain length rounded up to a multiple of four, plus four: 5
    /// becomes 8 + 4 = 12 and 301 becomes 304 + 4 = 308. Empty input stays empty.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 8)]
    [InlineData(4, 8)]
    [InlineData(5, 12)]
    [InlineData(301, 308)]
    public void Bytes_of_any_length_come_back(int length, int encipheredLength)
    {
        // The values start at 200 and wrap from 255 to 0, so the longest case contains every byte
        // value.
        byte[] plain = [.. Enumerable.Range(200, length).Select(number => (byte)number)];
        byte[] enciphered = XXTEA.Encrypt(plain, "key");
        Assert.Equal(encipheredLength, enciphered.Length);
        Assert.Equal(plain, XXTEA.Decrypt(enciphered, "key"));
    }

    [Fact]
    public void Bundle_names_are_scrambled_with_the_key_hidden_in_a_resource_name()
    {
        using var game = new TestGame(new HeadlessPlatform { OptionsJson = """{ "assets": { "wrappingKey": "outer" } }""" });
        // Without a key resource there is no name to give; the later call succeeds once the
        // resource is there.
        Assert.Throws<InvalidOperationException>(() => AbNameConfig.GetName("ui"));

        const string Key = "sixteen letters!";
        // The resource name carries the key, enciphered with the wrapping key from the options and
        // written in hex between "k" and "y".
        Resources.Add("key", new TextAsset($"k{Convert.ToHexStringLower(MainTea.Encrypt(Key, "outer"))}y", ""));
        Assert.Equal(Convert.ToHexStringLower(MD5.HashData(MainTea.Encrypt("ui", Key))), AbNameConfig.GetName("ui"));
    }
}
