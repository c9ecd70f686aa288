/*
 * Writes amounts as grouped, cut or unit-lettered text, and reads the unit form back.
 * ToThousandAtomString splits an amount into whole and rest and lets NumberToString cut the rest,
 * while the unit methods work on the number of digits.
 */
using System.Globalization;

namespace Master;

// Texts for the player's eyes, so in the player's culture. Decimals are cut, never rounded.
public static partial class Util
{
    /// <summary>
    /// A letter's index in UnitList is its power of 1000, from k at 1 to t at 4; the null character
    /// fills index 0.
    /// </summary>
    private const string Grouped = "###,###", UnitList = "\0kmbt";
    private const int AtomsInOne = 10000;

    public static char GetDotChar() => CultureInfo.CurrentCulture.NumberFormat.NumberDecimalSeparator == "," ? ',' : '.';

    public static string NumberToString(double value, int decimals, bool trim)
    {
        double scale = Math.Pow(10, decimals);
        double cut = (decimals < 5 ? Math.Truncate(value * scale) : Math.Floor(value * scale)) / scale;
        // With 1.239 and two decimals the cut gives 1.23, and the added 0.001 is too small for the
        // formatting to round up.
        return (cut + 0.1 / scale).ToString(trim && decimals > 0 ? "0." + new string('#', decimals) : $"F{decimals}");
    }

    public static string ToThousandsString(long value) => value <= 0 ? "0" : value.ToString(Grouped);

    public static string ToThousandString(double value) => ToThousandAtomString((long)(value * AtomsInOne), 3);

    /// <summary>An amount in ten-thousandths, with group separators and at most so many decimals.</summary>
    public static string ToThousandAtomString(long atoms, int decimals)
    {
        // 12345678 splits into 1234 and 5678; with three decimals the rest reads 0.567, and its
        // part from the separator on is appended to the grouped 1234.
        var (whole, rest) = Math.DivRem(atoms, AtomsInOne);
        string fraction = NumberToString(rest * 0.0001, decimals, trim: true);
        int dot = fraction.IndexOf(CultureInfo.CurrentCulture.NumberFormat.NumberDecimalSeparator, StringComparison.Ordinal);
        return whole == 0 ? fraction : whole.ToString(Grouped) + (dot < 0 ? "" : fraction[dot..]);
    }

    /// <summary>
    /// The other overload goes by length: 12345 gives 12.3k and 123456 gives 123k. From 15 digits
    /// on, the last 12 are replaced by t.
    /// </summary>
    public static string ToKMBTUnitString(long value) => ToKMBTUnitString(value.ToString(CultureInfo.InvariantCulture));

    /// <summary>Three digits and a unit letter: 1.23k, 12.3k, 123k.</summary>
    public static string ToKMBTUnitString(string digits) => Math.DivRem(digits.Length, 3) switch
    {
        _ when digits.Length < 4 => digits,
        ( >= 5, _) => digits[..^12] + UnitList[^1],
        (var unit, 0) => digits[..3] + UnitList[unit - 1],
        var (unit, leading) => digits[..leading] + GetDotChar() + digits[leading..3] + UnitList[unit],
    };

    /// <summary>
    /// Text without a known unit letter gives 0, so "500" does too, while "12k" gives 12000. Only
    /// whole numbers parse; "1.5k" throws.
    /// </summary>
    public static long KMBTStringToLong(string? text)
    {
        int unit = string.IsNullOrEmpty(text) ? 0 : UnitList.IndexOf(text[^1]);
        try
        {
            return unit < 1 ? 0 : long.Parse(text.AsSpan()[..^1], CultureInfo.InvariantCulture) * (long)Math.Pow(1000, unit);
        }
        catch (Exception fault) when (fault is FormatException or OverflowException)
        {
            throw new FormatException($"format failed：{text}, {fault.Message}", fault);
        }
    }
}
