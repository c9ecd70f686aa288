using System.Security.Cryptography;
using System.Text.Json;

namespace Kelbrin;

/// <summary>Reads what a server answered. Whatever that is, it never throws.</summary>
public static class Replies
{
    public static TReply Read<TReply, T>(byte[]? bytes) where TReply : NetResponseData<T>, new()
    {
        var reply = (bytes is null ? null : Parse<TReply>(System.Text.Encoding.UTF8.GetString(bytes))) ?? new TReply();
        if (Unpack(reply.data, typeof(T)) is T answer)
            reply.dataObject = answer;
        return reply;
    }

    /// <summary>The data of a reply as a record: it may come as an object, as its JSON in a text, or enciphered.</summary>
    public static object? Unpack(JsonElement data, Type target) => data.ValueKind switch
    {
        JsonValueKind.True or JsonValueKind.False => data.GetBoolean(),
        JsonValueKind.Object => Parse(data.GetRawText(), target),
        JsonValueKind.String when Parse<string>(data.GetRawText()) is { Length: > 0 } text =>
            Parse(text, target, quiet: true) ?? Parse(Decipher(text), target) ?? (target == typeof(string) ? text : null),
        _ => null,
    };

    public static T? Parse<T>(string? json) where T : class => Parse(json, typeof(T)) as T;

    public static string? Decipher(string text)
    {
        try
        {
            return AESHelper.Decrypt(text, AESHelper.VELTRA_AES_INITVECTOR);
        }
        catch (Exception fault) when (fault is CryptographicException or FormatException or ArgumentException)
        {
            Log.Warning("A reply of the account server cannot be deciphered.");
            return null;
        }
    }

    private static object? Parse(string? json, Type target, bool quiet = false)
    {
        try
        {
            return json is null ? null : JsonSerializer.Deserialize(json, target);
        }
        catch (JsonException)
        {
            // Neither the text nor the fault is quoted: both may hold a secret.
            if (!quiet)
                Log.Warning($"A server's reply cannot be read as {target.Name}.");
            return null;
        }
    }
}
