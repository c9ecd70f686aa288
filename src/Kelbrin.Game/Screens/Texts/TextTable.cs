/*
 * Parses a text file that is built into the program into rows of LocalizedText found by key. Load
 * passes the file's whole content to the constructor, which reads and checks it in one pass, so a
 * faulty file yields no table at all. A [KEY] line opens a row, the lines under it add its texts
 * in the order of LanguageCodes, and the next key or the end of the file closes it. Rows then
 * turns the table into an array indexed by enum value.
 */
using System.Diagnostics.CodeAnalysis;

namespace Kelbrin;

/// <summary>Named texts in ten languages, from a file under <c>content/text/</c> that is built into the program.</summary>
public sealed class TextTable
{
    private readonly Dictionary<string, LocalizedText> _rows = [];
    private readonly string _file;

    public TextTable(string file, string source)
    {
        _file = file;
        (string Key, int Line)? row = null;
        List<string> texts = [];
        int number = 0;
        // Blank lines are kept and counted, so that the number in a fault is the line's place in
        // the file. Trimming also removes the \r of Windows line ends.
        foreach (string line in source.Split('\n', StringSplitOptions.TrimEntries))
        {
            number++;
            if (line is ['[', .. string key, ']'])
            {
                Add(row, texts);
                (row, texts) = ((key, number), []);
            }
            else if (line is not ("" or ['#', ..]))
            {
                texts.Add(row is null ? throw Fault(number, "a text needs a [KEY] above it") : Read(line, texts.Count, number));
            }
        }
        // No key follows the last row, so it is stored here. Without any key, row is still null
        // and Add does nothing.
        Add(row, texts);
    }

    /// <summary>What begins the lines of a row, in the order of <see cref="Morv_LANGUAGE"/>.</summary>
    public static IReadOnlyList<string> LanguageCodes { get; } = ["en", "de", "fr", "es", "it", "ru", "tw", "ko", "ja", "cn"];

    public IEnumerable<string> Keys => _rows.Keys;

    public LocalizedText this[string key] => _rows.GetValueOrDefault(key) ?? throw Fault(0, $"there is no row [{key}]");

    /// <summary>Reads the built-in table of this name, such as "shop.txt".</summary>
    public static TextTable Load(string name)
    {
        string file = "text/" + name;
        using var reader = new StreamReader(typeof(TextTable).Assembly.GetManifestResourceStream(file)
            ?? throw new ContentException(file, 0, "there is no such file"));
        return new TextTable(file, reader.ReadToEnd());
    }

    public bool TryGet(string key, [NotNullWhen(true)] out LocalizedText? text) => _rows.TryGetValue(key, out text);

    /// <summary>The rows named after the members of an enumeration, from 0 up to the member that counts them.</summary>
    public LocalizedText[] Rows<T>(T count) where T : struct, Enum =>
        [.. Enumerable.Range(0, Convert.ToInt32(count)).Select(value => this[$"{Enum.ToObject(typeof(T), value)}"])];

    /// <summary>
    /// The count of texts already read picks the code: after one text, column is 1 and "de" must
    /// follow, so "de Hallo" gives "Hallo" and a bare "de" an empty text.
    /// </summary>
    private string Read(string line, int column, int number)
    {
        string code = column < LanguageCodes.Count ? LanguageCodes[column] : throw Fault(number, "a row has ten texts at most");
        if (line != code && !line.StartsWith(code + " ", StringComparison.Ordinal))
            throw Fault(number, $"the text in \"{code}\" must come next");
        return line[code.Length..].TrimStart().Replace(@"\n", "\n");
    }

    private void Add((string Key, int Line)? row, List<string> texts)
    {
        if (row is not var (key, line))
            return;
        if (_rows.ContainsKey(key))
            throw Fault(line, $"there is a row [{key}] already");
        // LocalizedText judges the count: three texts are refused, none gives placeholders. The
        // fault carries the key's line, because the row is closed only further down.
        try
        {
            _rows[key] = new LocalizedText([.. texts]);
        }
        catch (ArgumentException wrongCount)
        {
            throw Fault(line, wrongCount.Message);
        }
    }

    private ContentException Fault(int line, string reason) => new(_file, line, reason);
}
