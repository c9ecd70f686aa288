using System.Diagnostics.CodeAnalysis;
using Kelbrin.Engine.Toolkit;
using Master;
using sdk;

namespace Language2;

/// <summary>
/// The texts of toolkit pages, and the language in force for them. The game's screens have a table of their own.
/// </summary>
public sealed partial class LanguageMgr
{
    public const string TAG = "LanguagePresenter", SaveKey = "LanguageMgr_languageKey", DefaultLanguageKey = "en";

    private static string _languageKey = "";

    private bool _hadInit;

    public enum EventType
    {
        OnLanguageChange,
    }

    public static LanguageMgr Instance { get; } = new();

    /// <summary>Each language's display name by its code, in the table's order.</summary>
    public static OrderedDictionary<string, string> supportTypes { get; } = [];

    /// <summary>The stored choice, else the device's language, else English. The first read stores it.</summary>
    public static string curLanguageKey
    {
        get
        {
            Instance.Init();
            if (!supportTypes.ContainsKey(_languageKey))
                Instance.ChooseLanguage();
            return _languageKey;
        }
        set
        {
            Instance.Init();
            if (value != _languageKey)
                Instance.ChangeLanguage(value);
        }
    }

    public static string curLanguageName => supportTypes[curLanguageKey];
    public static bool IsRTLText => curLanguageKey.Contains("ar", StringComparison.OrdinalIgnoreCase);

    public string InitDefaultFont { get; private set; } = "";
    public Listener listener { get; } = new();

    /// <summary>The key itself when it has no text. It does not decide the language.</summary>
    public static string GetLanguageText(string key)
    {
        Instance.Init();
        if (Instance.RowOf(key)?.GetValueOrDefault(_languageKey) is { } text)
            return text;
        Log.Warning($"No such text，key={key}，_languageKey={_languageKey}");
        return key;
    }

    public void Init()
    {
        if (_hadInit)
            return;
        (_hadInit, InitDefaultFont) = (true, Stage.DefaultFont);
        _languageKey = PlayerPrefsMgr.GetString(SaveKey);
        InitConfigDict();
    }

    public bool GetTextByKey(string? key, [NotNullWhen(true)] out string? text)
    {
        Init();
        text = string.IsNullOrWhiteSpace(key) ? null : RowOf(key)?.GetValueOrDefault(curLanguageKey);
        return text is not null;
    }

    public void SetText(TextField field, string? key)
    {
        field.Text = GetTextByKey(key, out string? text) ? text : key ?? "";
        if (field.Align == Align.Start && IsRTLText)
            field.Align = Align.End;
    }

    public void OnLanguageChanged()
    {
        RefreshDefaultFont();
        RefreshText();
        listener.EmitEvent(EventType.OnLanguageChange);
    }

    private void ChooseLanguage()
    {
        string device = Sdk.GetSysLanguageCode().ToLowerInvariant();
        // English, or the table's first language when it has no English: an unsupported choice would be made anew for ever.
        var (code, source) = supportTypes.ContainsKey(device) ? (device, "Device")
            : (supportTypes.ContainsKey(DefaultLanguageKey) ? DefaultLanguageKey : supportTypes.GetAt(0).Key, "Default");
        Adopt(code);
        Util.LogDebug(TAG, "GameLanguage First Set --> " + code, "Type=" + source);
    }

    private void ChangeLanguage(string code)
    {
        if (!supportTypes.ContainsKey(code))
        {
            Log.Error("GameLanguage This language is not supported: " + code);
            return;
        }
        Util.LogDebug(TAG, "GameLanguage change --> " + code);
        Adopt(code);
    }

    private void Adopt(string code)
    {
        PlayerPrefsMgr.SetString(SaveKey, _languageKey = code);
        PlayerPrefsMgr.Save();
        OnLanguageChanged();
    }

    public sealed class Listener : SEventDispatch<EventType>
    {
        public void OnLanguageChange(object owner, Action callback) => Add(owner, EventType.OnLanguageChange, callback);
    }
}
