/*
 * Binds toolkit elements to rows of the language table, so that a change of language can rewrite
 * them in place. AddObserver walks a panel, matches its elements to rows and fills in the texts at
 * once; OnLanguageChanged later runs RefreshDefaultFont and RefreshText over what was registered.
 * The dictionary of observers is shared by these steps, and an element leaves it when it is
 * disposed or removed by hand.
 */
using Kelbrin.Engine.Toolkit;
using Master;
using Row = System.Collections.Generic.Dictionary<string, string?>;

namespace Language2;

// Elements that are given their texts anew whenever the language changes.
public sealed partial class LanguageMgr
{
    private static Panel? m_scene;

    /// <summary>
    /// The row is kept because the element's own text, which may have been the key, is overwritten
    /// by the first refresh.
    /// </summary>
    private readonly Dictionary<Element, ConfigItem> _observerDict = [];

    /// <summary>
    /// Observes every text, prompt and picture address in the panel that is a key, and every child that a key names.
    /// </summary>
    public static void AddObserver(Panel? panel, bool isMainScene = false)
    {
        if (panel is not { IsDisposed: false })
            return;
        Instance.Init();
        Instance.RegisterObserver(panel);
        Instance.RefreshText();
        if (isMainScene)
            m_scene = panel;
    }

    public static void RemoveObserver(Element element)
    {
        // Only this one element is forgotten, not the children of a panel, and it keeps the text
        // it shows.
        Instance.Init();
        Instance._observerDict.Remove(element);
    }

    private static Panel? Inner(Element element) => element as Panel ?? (element as Loader)?.Content as Panel;

    private static string? TextOf(Element element) =>
        element switch { TextInput input => input.Prompt, TextField => element.Text, Loader => element.Icon, _ => null };

    private static void Retext(Element element, string text)
    {
        if (element is TextInput input)
            input.Prompt = text;
        else if (element is Loader)
            element.Icon = text;
        else
            element.Text = text;
    }

    private static void ReapplyFont(Panel? panel)
    {
        foreach (var child in panel?.Children ?? [])
        {
            if (child is TextField { Format: var format } field && format.Font == Stage.DefaultFont)
                field.Format = format;
            ReapplyFont(Inner(child));
        }
    }

    private void RegisterObserver(Panel panel)
    {
        string[] names = [panel.Name, panel.Node.Name];
        // For a panel named "shop", the key "shop.box.title" leads to the child at "box.title".
        // These keys go before the children's own texts, and Observe keeps the first row that an
        // element gets.
        foreach (string key in names.SelectMany(name => _textKeyList.GetValueOrDefault(name) ?? []))
        {
            if (panel.GetChildByPath(key.Split('.', 2)[1]) is (TextField or TextInput) and var field)
                Observe(field, key);
        }
        foreach (var child in panel.Children)
        {
            if (Inner(child) is { } inner)
                RegisterObserver(inner);
            else if (TextOf(child) is { } key)
                Observe(child, key);
        }
    }

    private void Observe(Element element, string key)
    {
        // Text that is no key has no row and is left alone. The disposal handler is added only
        // with a new entry, so observing a panel twice does not pile up handlers.
        if (RowOf(key) is { } row && _observerDict.TryAdd(element, new ConfigItem(row)))
            element.Disposed.Add(() => _observerDict.Remove(element));
    }

    private void RefreshText()
    {
        string language = curLanguageKey;
        foreach (var (element, item) in _observerDict.ToList())
        {
            // Without an entry for the language the item stays unmarked and is tried again at the
            // next refresh; an empty entry marks it but leaves the old text showing.
            if (item.currentKey == language || !item.config.TryGetValue(language, out string? text))
                continue;
            item.currentKey = language;
            if (!string.IsNullOrEmpty(text))
                Retext(element, text);
        }
    }

    private void RefreshDefaultFont()
    {
        string font = RowOf(TextFont)?.GetValueOrDefault(_languageKey) is { Length: > 0 } own ? own : InitDefaultFont;
        if (font == Stage.DefaultFont)
            return;
        // Set before the walks, because ReapplyFont picks out the fields by comparing their font
        // with the new default.
        Stage.DefaultFont = font;
        ReapplyFont(m_scene);
        ReapplyFont(Stage.Existing);
        Util.LogDebug(TAG, "LanguageMgr 刷新默认字体=" + font);
    }

    /// <summary>An observer's row, and the language that it shows.</summary>
    public sealed class ConfigItem(Row row)
    {
        public string? currentKey { get; set; }
        public Row config => row;
    }
}
