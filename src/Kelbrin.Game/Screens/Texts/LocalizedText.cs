namespace Kelbrin;

/// <summary>One text in all ten languages.</summary>
public sealed class LocalizedText
{
    /// <summary>Stands in every column of a row that has no text.</summary>
    public const string Placeholder = "ЗаполниТекст";

    private const int Columns = (int)Morv_LANGUAGE.ALL;

    /// <summary>Takes all ten columns; nine, sharing the Chinese; the six European ones; one for all; or none.</summary>
    public LocalizedText(params string[] texts) => values = texts.Length switch
    {
        Columns => [.. texts],
        9 => [.. texts, texts[(int)Morv_LANGUAGE.CHINESE]],
        6 or 1 => [.. texts, .. Enumerable.Repeat(texts[0], Columns - texts.Length)],
        0 => [.. Enumerable.Repeat(Placeholder, Columns)],
        _ => throw new ArgumentException($"a text has 0, 1, 6, 9 or 10 languages, not {texts.Length}"),
    };

    /// <summary>By <see cref="Morv_LANGUAGE"/>.</summary>
    public string[] values { get; }

    /// <summary>The text in the language in force.</summary>
    public string Value => values[(int)Localization_Tovak.language];
}
