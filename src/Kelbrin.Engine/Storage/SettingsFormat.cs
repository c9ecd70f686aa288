using System.Globalization;
using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Kelbrin.Engine;

/// <summary>The settings file: one JSON object of whole numbers, one of decimals and one of texts.</summary>
internal static partial class SettingsFormat
{
    private static readonly string[] SectionNames = ["ints", "floats", "texts"];

    public static void Write(Stream file, IReadOnlyDictionary<string, object> state)
    {
        // A key that no one has read since the save held it in two sections keeps both values.
        SortedDictionary<string, T> All<T>() => new(
            state.Select(entry => (entry.Key, Value: entry.Value is EachKind each ? each.Of<T>() : entry.Value))
                .Where(entry => entry.Value is T)
                .ToDictionary(entry => entry.Key, entry => (T)entry.Value!), StringComparer.Ordinal);
        JsonSerializer.Serialize(file, new Document(All<int>(), All<float>(), All<string>()), Json.Default.Document);
    }

    /// <summary>
    /// None for a damaged file: one that is no JSON, or lacks a section, or holds one twice. A value of the wrong kind for its
    /// section, or one or a key that cannot be read as text, is left out, a key written twice in one section keeps the value
    /// read first, one that stands in two sections keeps a value of each kind, and a whole number beyond the range of one is
    /// the nearest that is, each with a word to <paramref name="warn"/>: one edited value or key costs the save nothing else.
    /// </summary>
    public static Dictionary<string, object>? Read(byte[] file, Action<string>? warn = null)
    {
        try
        {
            // An editor may put a byte order mark in front, as it may in front of the options.
            using var document = JsonDocument.Parse(WithoutByteOrderMark(file));
            if (document.RootElement is not { ValueKind: JsonValueKind.Object } root
                || Sections(root) is not [var ints, var floats, var texts])
                return null;
            // Keys are told apart as they are written: a comparison by culture would merge a key with another that differs from
            // it only by a character that culture ignores.
            var state = new Dictionary<string, object>(StringComparer.Ordinal);
            Take(state, "ints", ints, WholeNumber, warn);
            Take(state, "floats", floats, Decimal, warn);
            Take(state, "texts", texts, Text, warn);
            return state;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>
    /// The three sections, or none when one is missing or is no object, or when one is written twice: the game writes each once,
    /// and of a section written twice only one could be read, the other's progress lost unseen.
    /// </summary>
    private static JsonElement[]? Sections(JsonElement root)
    {
        var found = new JsonElement?[SectionNames.Length];
        foreach (var member in root.EnumerateObject())
        {
            // A name whose escapes make no text is nobody's section. Every name is read here, once, rather than looked up:
            // a look-up would read such a name on its way past, and fail.
            if (!Readable(() => member.Name, out string name) || Array.IndexOf(SectionNames, name) is not (>= 0 and var at))
                continue;
            if (found[at] is not null)
                return null;
            found[at] = member.Value;
        }
        return found.All(section => section is { ValueKind: JsonValueKind.Object })
            ? [.. found.Select(section => section!.Value)]
            : null;
    }

    private static void Take(Dictionary<string, object> state, string name, JsonElement section,
        Func<JsonElement, (object?, string?)> read, Action<string>? warn)
    {
        var here = new HashSet<string>(StringComparer.Ordinal);
        foreach (var entry in section.EnumerateObject())
        {
            if (!Readable(() => entry.Name))
            {
                warn?.Invoke($"A key of the save's {name} is no text that can be read, and its value is left out.");
                continue;
            }
            if (!here.Add(entry.Name))
            {
                warn?.Invoke($"The save's {entry.Name} stands twice in its {name}, where the value read first holds.");
                continue;
            }
            // A value of the wrong kind may hold such a text too, and its own text is quoted in the log.
            (object? Value, string? Note) Described()
            {
                var (value, note) = read(entry.Value);
                return (value, note is null ? null : $"The save's {entry.Name} of {entry.Value.GetRawText()} {note}.");
            }
            if (!Readable(Described, out var taken))
                taken = (null, $"The save's {entry.Name} holds a text that cannot be read, and is left out.");
            if (taken.Note is not null)
                warn?.Invoke(taken.Note);
            if (taken.Value is not { } value)
                continue;
            if (state.TryGetValue(entry.Name, out var earlier))
            {
                // Which of the two is the edit, only the reader of the key knows, by the kind it reads.
                warn?.Invoke($"The save's {entry.Name} stands in its {name} too: a value of each kind is kept for its reader.");
                value = EachKind.From(earlier).With(value);
            }
            state[entry.Name] = value;
        }
    }

    private static bool Readable<T>(Func<T> read) => Readable(read, out _);

    /// <summary>
    /// A text is read from the file's bytes only when it is asked for, and one that holds a byte of no UTF-8 (an old editor, a
    /// flipped bit) or a lone half of an escaped pair cannot be read at all.
    /// </summary>
    private static bool Readable<T>(Func<T> read, out T value)
    {
        try
        {
            value = read();
            return true;
        }
        catch (InvalidOperationException)
        {
            value = default!;
            return false;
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

    internal static ReadOnlyMemory<byte> WithoutByteOrderMark(byte[] file) =>
        file.AsSpan().StartsWith(Encoding.UTF8.Preamble) ? file.AsMemory(Encoding.UTF8.Preamble.Length) : file;

    private sealed record Document(
        IDictionary<string, int>? Ints, IDictionary<string, float>? Floats, IDictionary<string, string>? Texts);

    [JsonSerializable(typeof(Document))]
    [JsonSourceGenerationOptions(WriteIndented = true, PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals)]
    private sealed partial class Json : JsonSerializerContext;
}
