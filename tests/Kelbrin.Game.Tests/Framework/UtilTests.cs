/*
 * Checks the texts that Util makes of amounts, durations and log arguments, and how it reads an
 * argument list with gaps. The amounts depend on the current culture, so the class notes it when
 * it is created and puts it back in Dispose. Only the argument test needs a game, whose platform
 * collects the log lines.
 */
using System.Globalization;
using Master;

namespace Kelbrin.Tests;

public sealed class UtilTests : IDisposable
{
    private readonly CultureInfo _before = CultureInfo.CurrentCulture;

    public void Dispose() => CultureInfo.CurrentCulture = _before;

    /// <summary>
    /// The first text is the value divided by 10,000 and cut, not rounded, to three decimals:
    /// 123456789 gives 12,345.678 and not .679. The short form keeps the decimal point even under
    /// de-DE.
    /// </summary>
    [Theory]
    [InlineData("en-US", 123456789, "12,345.678", "123m")]
    [InlineData("de-DE", 123456789, "12.345,678", "123m")]
    [InlineData("de-DE", 5000, "0,5", "5,00k")]
    [InlineData("en-US", 50000, "5", "50.0k")]
    [InlineData("en-US", 0, "0", "0")]
    [InlineData("en-US", 1234000000000000, "123,400,000,000", "1234t")]
    public void Amounts_are_cut_and_follow_the_culture(string culture, long value, string atoms, string brief)
    {
        CultureInfo.CurrentCulture = new CultureInfo(culture);
        Assert.Equal((atoms, brief), (Util.ToThousandAtomString(value, 3), Util.ToKMBTUnitString(value)));
    }

    /// <summary>
    /// 90061 is 86400 + 3600 + 60 + 1, one of each unit. Units before the seconds leave a space
    /// behind them, and 3600 ends at "0m " while 3660 goes on to "0s".
    /// </summary>
    [Theory]
    [InlineData(90061, 2, "1d 1h ")]
    [InlineData(90061, 4, "1d 1h 1m 1s")]
    [InlineData(3600, 4, "1h 0m ")]
    [InlineData(3660, 4, "1h 1m 0s")]
    [InlineData(0, 4, "0s")]
    [InlineData(45, 0, "")]
    public void Durations_show_their_largest_units(long seconds, int units, string text) =>
        Assert.Equal(text, Util.FormatSeconds(seconds, units));

    [Fact]
    public void Missing_values_and_short_rows_are_written_and_not_tripped_over()
    {
        Assert.Equal(("Pay->3, null", "Pay->null", "Pay->"),
            (Util.ToLogMessage("Pay", 3, null), Util.ToLogMessage("Pay", null), Util.ToLogMessage("Pay")));
        // Column 1 is taken from each row; the row with one entry and the null row leave a blank.
        Assert.Equal("[2, , ]", Util.List2ToStr([[1, 2], [3], null], 1));

        using var game = new TestGame();
        object?[] args = ["seed", null, 3];
        // A null that is present is handed out as it is, without the default and without a log
        // line. The wrong type and the index past the end give the default and log one line each.
        Util.TryGetArgs(args, 1, "none", out string? missing);
        Util.TryGetArgs(args, 2, "none", out string wrong);
        Util.TryGetArgs(args, 3, -1, out int beyond);
        Assert.Equal((null, "none", -1), (missing, wrong, beyond));
        Assert.Equal(
            [
                "GetArgsException on getting index=2 >>> args=3 >>> [Int32] can not convert to [String]",
                "GetArgsException on getting index=3 >>>error index!!! args Length=3",
            ],
            game.Platform.Lines.Where(line => line.Contains("GetArgsException")));
    }
}
