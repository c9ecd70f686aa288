/*
 * Loads the language table and builds the lookups that the rest of the class reads. InitConfigDict
 * indexes each row under its keys first, since the list of supported languages is itself taken
 * from one of those rows.
 */
using System.Text.Json;
using Master;
using Row = System.Collections.Generic.Dictionary<string, string?>;

namespace Language2;

// The table is a JSON array of rows; a row holds its keys and a text for each language code.
public sealed partial class LanguageMgr
{
    public const char Spilit = '#';
    public const string TextFont = "textFont", LanguageName = "languageName", TextKey = "textKey";

    private const string Document = "language_config";

    private readonly Dictionary<string, Row> _languageConfigDict = [];

    /// <summary>The keys of the form "panel.child.path", by panel.</summary>
    private readonly Dictionary<string, List<string>> _textKeyList = [];

    private static Row?[] ReadRows()
    {
        // A malformed document is logged and counts as an empty table, so start-up goes on with
        // the one default language.
        try
        {
            return SJsonMeta.Load<Row?[]>(Document) ?? [];
        }
        catch (JsonException fault)
        {
            Log.Error($"{Document} cannot be read: {fault.Message}");
            return [];
        }
    }

    private Row? RowOf(string key) => _languageConfigDict.GetValueOrDefault(key);

    private void InitConfigDict()
    {
        foreach (var row in ReadRows())
        {
            // Keys joined by '#' share one row: "ok#confirm" makes both names lead to the same
            // texts.
            if (row?.GetValueOrDefault(TextKey) is { } keys && !string.IsNullOrWhiteSpace(keys))
                Array.ForEach(keys.Split(Spilit), key => AddRow(key, row));
        }
        foreach (var (code, name) in RowOf(LanguageName)?.Where(member => member.Key != TextKey) ?? [])
            supportTypes[code] = name ?? code;
        // Keeps the list from being empty, which ChooseLanguage needs when it falls back on the
        // first entry.
        if (supportTypes.Count == 0)
            supportTypes[DefaultLanguageKey] = "English";
        if (Util.IsLog)
            ReportGaps();
    }

    private void AddRow(string key, Row row)
    {
        _languageConfigDict[key] = row;
        // "shop.box.title" is listed under "shop"; a key without a dot, or with nothing after it,
        // is found by lookup only.
        if (key.Split('.', 2) is [var prefix, not ""] && !_textKeyList.TryAdd(prefix, [key]))
            _textKeyList[prefix].Add(key);
    }

    private void ReportGaps()
    {
        // A missing font is no gap, as RefreshDefaultFont then falls back on the initial font.
        foreach (var (key, row) in _languageConfigDict.Where(entry => entry.Key != TextFont))
        {
            foreach (string code in supportTypes.Keys.Except(row.Keys))
                Log.Error($"LoadLanguageConfigError:{key}, miss:{code}");
        }
    }
}
