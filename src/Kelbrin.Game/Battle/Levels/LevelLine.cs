using System.Globalization;

namespace Kelbrin;

/// <summary>The words of one data line of a level text, read and written alike in every culture.</summary>
internal readonly struct LevelLine(string line)
{
    private readonly string[] _words = line.Split('/')[0].Split(' ');

    public string Word(int index, string missing = "") => Has(index) ? _words[index] : missing;

    public int Integer(int index, int missing = 0) => Has(index) ? ParseInteger(_words[index]) : missing;

    public float Number(int index, float missing = 0) => Has(index) ? ParseNumber(_words[index]) : missing;

    public bool Truth(int index) =>
        Has(index) && (bool.TryParse(_words[index], out bool truth) ? truth : throw Expected("True or False", _words[index]));

    /// <summary>The member of that name; -1 when there is none, and the first member when the word is missing.</summary>
    public T Name<T>(int index) where T : struct, Enum =>
        Has(index) ? (T)Enum.ToObject(typeof(T), StringExt.EnumParse<T>(_words[index])) : default;

    public static int ParseInteger(string word) =>
        int.TryParse(word, NumberStyles.Integer, CultureInfo.InvariantCulture, out int value)
            ? value
            : throw Expected("a whole number", word);

    public static float ParseNumber(string word) =>
        float.TryParse(word, NumberStyles.Float, CultureInfo.InvariantCulture, out float value) && float.IsFinite(value)
            ? value
            : throw Expected("a number", word);

    public static string Join(params object[] values) =>
        string.Join(' ', values.Select(value => Convert.ToString(value, CultureInfo.InvariantCulture)));

    private bool Has(int index) => index < _words.Length;

    private static FormatException Expected(string what, string word) => new($"expected {what} but found \"{word}\"");
}
