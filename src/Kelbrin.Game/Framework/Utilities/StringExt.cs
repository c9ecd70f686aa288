namespace Kelbrin;

/// <summary>Small helpers for text.</summary>
public static class StringExt
{
    private const int LargestParsedValue = 99;

    public static int WordCount(this string text) => text.Split([' ', '.', '?'], StringSplitOptions.RemoveEmptyEntries).Length;

    /// <summary>The value, 0 to 99, of the member named exactly so; -1 when there is none.</summary>
    public static int EnumParse<T>(this string text) where T : struct, Enum
    {
        // The framework's parser alone would also take numbers, lists and padding.
        int value = Enum.IsDefined(typeof(T), text) ? Convert.ToInt32(Enum.Parse<T>(text)) : -1;
        return value is >= 0 and <= LargestParsedValue ? value : -1;
    }
}
