/*
 * Enciphers data as a single block of 32-bit words, however long it is. The byte and text
 * overloads all end in the two byte-array methods, which pack the data into words, run the rounds
 * over them in place and unpack the result. The number of bytes is enciphered as the last word, so
 * that decryption can cut off the padding and notice most wrong keys. Base64 and UTF-8 are only
 * wrappers around this.
 */
using System.Buffers.Binary;
using System.Text;

namespace Master;

/// <summary>The XXTEA block cipher over bytes and texts. It scrambles names; it has no check and keeps no secret safe.</summary>
public abstract class BlockTea
{
    public const uint delta = 0x9E3779B9;

    private const int KeyLength = 16, WordLength = sizeof(uint);

    /// <summary>
    /// The output is longer than the input: 5 bytes fill two words, the length adds a third, and 12
    /// bytes come out. Data that is not empty thus makes at least two words, the least that the
    /// rounds work on.
    /// </summary>
    public static byte[] Encrypt(byte[] data, byte[] key) =>
        data.Length == 0 ? data : Unpack(Encrypt(ToUInt32Array(data, includeLength: true), KeyWords(key)));

    public static byte[] Encrypt(string data, byte[] key) => Encrypt(Utf8(data), key);
    public static byte[] Encrypt(byte[] data, string key) => Encrypt(data, Utf8(key));
    public static byte[] Encrypt(string data, string key) => Encrypt(Utf8(data), Utf8(key));

    public static string EncryptToBase64String(byte[] data, byte[] key) => Convert.ToBase64String(Encrypt(data, key));
    public static string EncryptToBase64String(string data, byte[] key) => Convert.ToBase64String(Encrypt(data, key));
    public static string EncryptToBase64String(byte[] data, string key) => Convert.ToBase64String(Encrypt(data, key));
    public static string EncryptToBase64String(string data, string key) => Convert.ToBase64String(Encrypt(data, key));

    /// <summary>None when the length found inside does not fit, as with a wrong key.</summary>
    public static byte[]? Decrypt(byte[] data, byte[] key) => data.Length == 0
        ? data
        : ToByteArray(Decrypt(ToUInt32Array(data, includeLength: false), KeyWords(key)), includeLength: true);

    public static byte[]? Decrypt(byte[] data, string key) => Decrypt(data, Utf8(key));
    public static byte[]? DecryptBase64String(string data, byte[] key) => Decrypt(Convert.FromBase64String(data), key);
    public static byte[]? DecryptBase64String(string data, string key) => Decrypt(Convert.FromBase64String(data), key);

    public static string DecryptToString(byte[] data, byte[] key) => Text(Decrypt(data, key));
    public static string DecryptToString(byte[] data, string key) => Text(Decrypt(data, key));
    public static string DecryptBase64StringToString(string data, byte[] key) => Text(DecryptBase64String(data, key));
    public static string DecryptBase64StringToString(string data, string key) => Text(DecryptBase64String(data, key));

    /// <summary>Enciphers one block of two words or more, in place.</summary>
    public static uint[] Encrypt(uint[] v, uint[] k)
    {
        for (uint round = 1; round <= Rounds(v); round++)
        {
            // Order matters: each word is mixed with its left neighbour as already changed in this
            // round and its right one as yet unchanged, except that the last word wraps round to
            // the changed first. Sums and products must wrap at 32 bits.
            for (int p = 0; p < v.Length; p++)
                v[p] += MixNeighbours(v, p, round * delta, k);
        }
        return v;
    }

    public static uint[] Decrypt(uint[] v, uint[] k)
    {
        for (uint round = Rounds(v); round > 0; round--)
        {
            // Rounds and words run backwards, so each word meets the same neighbours as when it
            // was enciphered and the subtraction undoes the addition exactly.
            for (int p = v.Length - 1; p >= 0; p--)
                v[p] -= MixNeighbours(v, p, round * delta, k);
        }
        return v;
    }

    /// <summary>
    /// Here y is the word after position p and z the one before. The index (p &amp; 3) ^ e stays
    /// within 0 to 3 as e has two bits, so k needs four words.
    /// </summary>
    public static uint MX(uint sum, uint y, uint z, int p, uint e, uint[] k) =>
        (((z >> 5) ^ (y << 2)) + ((y >> 3) ^ (z << 4))) ^ ((sum ^ y) + (k[(p & 3) ^ e] ^ z));

    /// <summary>The key, cut or filled with zeros to sixteen bytes.</summary>
    public static byte[] FixKey(byte[] key)
    {
        // Resize puts a new array into the local parameter when the length differs, so the
        // caller's key keeps its length.
        Array.Resize(ref key, KeyLength);
        return key;
    }

    /// <summary>Little-endian words, followed on request by one that holds the number of bytes.</summary>
    public static uint[] ToUInt32Array(byte[] data, bool includeLength)
    {
        // The division rounds up, and the unused high bytes of the last data word stay zero.
        var words = new uint[(data.Length + WordLength - 1) / WordLength + (includeLength ? 1 : 0)];
        for (int i = 0; i < data.Length; i++)
            words[i / WordLength] |= (uint)data[i] << (8 * (i % WordLength));
        if (includeLength)
            words[^1] = (uint)data.Length;
        return words;
    }

    public static byte[]? ToByteArray(uint[] words, bool includeLength)
    {
        if (!includeLength)
            return Unpack(words);
        // Computed as long, so that a huge false length turns negative instead of wrapping. With
        // three words, a length of 5 leaves 3 bytes of padding and passes; 9 gives -1 and 4 gives
        // 4, and both yield null.
        long padding = WordLength * (words.Length - 1L) - words[^1];
        return padding is >= 0 and < WordLength ? Unpack(words)[..(int)words[^1]] : null;
    }

    /// <summary>
    /// Short blocks get more rounds: 32 for two words, 23 for three, 6 from 53 words on. A block
    /// under two words passes unchanged.
    /// </summary>
    private static uint Rounds(uint[] block) => block.Length < 2 ? 0 : 6 + 52 / (uint)block.Length;

    private static uint MixNeighbours(uint[] v, int p, uint sum, uint[] k) =>
        MX(sum, y: v[(p + 1) % v.Length], z: v[(p + v.Length - 1) % v.Length], p, e: (sum >> 2) & 3, k);

    private static uint[] KeyWords(byte[] key) => ToUInt32Array(FixKey(key), includeLength: false);

    private static byte[] Unpack(uint[] words)
    {
        var bytes = new byte[WordLength * words.Length];
        for (int i = 0; i < words.Length; i++)
            BinaryPrimitives.WriteUInt32LittleEndian(bytes.AsSpan(WordLength * i), words[i]);
        return bytes;
    }

    private static byte[] Utf8(string text) => Encoding.UTF8.GetBytes(text);

    private static string Text(byte[]? plain) =>
        Encoding.UTF8.GetString(plain ?? throw new FormatException("The cipher text is damaged, or the key is wrong."));
}
