using System.Globalization;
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

    /// <summary>
    /// None for a damaged file. A value of the wrong kind for its section is left out, and a whole number beyond the range of
    /// one is the nearest that is, each with a word to <paramref name="warn"/>: one edited value costs the save nothing else.
    /// </summary>
    public static Dictionary<string, object>? Read(byte[] file, Action<string>? warn = null)
    {
        try
        {
            // An editor may put a byte order mark in front, as it may in front of the options.
            using var document = JsonDocument.Parse(WithoutByteOrderMark(file));
            if (document.RootElement is not { ValueKind: JsonValueKind.Object } root
                || Section(root, "ints") is not { } ints || Section(root, "floats") is not { } floats
                || Section(root, "texts") is not { } texts)
                return null;
            // Keys are told apart as they are written: a comparison by culture would merge a key with another that differs from
            // it only by a character that culture ignores.
            var state = new Dictionary<string, object>(StringComparer.Ordinal);
            Take(state, ints, WholeNumber, warn);
            Take(state, floats, Decimal, warn);
            Take(state, texts, Text, warn);
            return state;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private static JsonElement? Section(JsonElement root, string name) =>
        root.TryGetProperty(name, out var section) && section.ValueKind == JsonValueKind.Object ? section : null;

    private static void Take(
        Dictionary<string, object> state, JsonElement section, Func<JsonElement, (object?, string?)> read, Action<string>? warn)
    {
        foreach (var entry in section.EnumerateObject())
        {
            var (value, note) = read(entry.Value);
            if (note is not null)
                warn?.Invoke($"The save's {entry.Name} of {entry.Value.GetRawText()} {note}.");
            if (value is not null)
                state[entry.Name] = value;
        }
    }

    private static (object?, string?) WholeNumber(JsonElement value)
    {
        if (value.ValueKind != JsonValueKind.Number)
            return (null, "is no whole number, and is left out");
        if (value.TryGetInt32(out int number))
            return (number, null);
        double nearest = Math.Clamp(Math.Round(Number(value)), int.MinValue, int.MaxValue);
        return ((int)nearest, FormattableString.Invariant($"is no whole number that the save holds, so {(int)nearest} holds"));
    }

    private static (object?, string?) Decimal(JsonElement value) => value.ValueKind switch
    {
        JsonValueKind.Number => ((float)Number(value), null),
        // The file writes a decimal that is no number by its name.
        JsonValueKind.String when value.GetString() is "NaN" or "Infinity" or "-Infinity" =>
            (float.Parse(value.GetString()!, CultureInfo.InvariantCulture), null),
        _ => (null, "is no decimal, and is left out"),
    };

    /// <summary>A number too large for a double is read as infinite, as a decimal of the save that large reads.</summary>
    private static double Number(JsonElement value) => value.TryGetDouble(out double number) ? number
        : value.GetRawText().StartsWith('-') ? double.NegativeInfinity : double.PositiveInfinity;

    private static (object?, string?) Text(JsonElement value) => value.ValueKind switch
    {
        JsonValueKind.String => (value.GetString(), null),
        JsonValueKind.Null => ("", null),
        _ => (null, "is no text, and is left out"),
    };

    private static ReadOnlyMemory<byte> WithoutByteOrderMark(byte[] file) =>
        file.AsSpan().StartsWith(Encoding.UTF8.Preamble) ? file.AsMemory(Encoding.UTF8.Preamble.Length) : file;

    private sealed record Document(
        IDictionary<string, int>? Ints, IDictionary<string, float>? Floats, IDictionary<string, string>? Texts);

    [JsonSerializable(typeof(Document))]
    [JsonSourceGenerationOptions(WriteIndented = true, PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals)]
    private sealed partial class Json : JsonSerializerContext;
}
