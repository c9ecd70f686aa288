using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Kelbrin.Engine;

/// <summary>The settings file: one JSON object of whole numbers, one of decimals and one of texts.</summary>
internal static partial class SettingsFormat
{
    public static void Write(Stream file, IReadOnlyDictionary<string, object> state)
    {
        SortedDictionary<string, T> All<T>() => new(
            state.Where(entry => entry.Value is T)
                .ToDictionary(entry => entry.Key, entry => (T)entry.Value), StringComparer.Ordinal);
        JsonSerializer.Serialize(file, new Document(All<int>(), All<float>(), All<string>()), Json.Default.Document);
    }

    /// <summary>None for a damaged file.</summary>
    public static Dictionary<string, object>? Read(byte[] file)
    {
        try
        {
            // An editor may put a byte order mark in front, as it may in front of the options.
            var document = JsonSerializer.Deserialize(WithoutByteOrderMark(file), Json.Default.Document);
            if (document is not { Ints: { } ints, Floats: { } floats, Texts: { } texts })
                return null;
            var state = ints.ToDictionary(entry => entry.Key, object (entry) => entry.Value);
            foreach (var (key, value) in floats)
                state[key] = value;
            foreach (var (key, value) in texts)
                state[key] = value ?? "";
            return state;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private static ReadOnlySpan<byte> WithoutByteOrderMark(byte[] file) =>
        file.AsSpan().StartsWith(Encoding.UTF8.Preamble) ? file.AsSpan(Encoding.UTF8.Preamble.Length) : file;

    // Read into dictionaries that tell keys apart by ordinal comparison, as they are written: a sorted one would compare them
    // by culture, and merge a key with another that differs from it only by a character that culture ignores.
    private sealed record Document(
        IDictionary<string, int>? Ints, IDictionary<string, float>? Floats, IDictionary<string, string>? Texts);

    [JsonSerializable(typeof(Document))]
    [JsonSourceGenerationOptions(WriteIndented = true, PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals)]
    private sealed partial class Json : JsonSerializerContext;
}
