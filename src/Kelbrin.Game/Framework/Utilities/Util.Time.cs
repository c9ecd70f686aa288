/*
 * Converts between dates and Unix timestamps, and writes timestamps and durations as text.
 * Timestamps count seconds from 1970 in UTC, or milliseconds where the name ends in Mill. Date
 * texts show local time except in ConvertTimestampToDateTime, which stays in UTC, and they go
 * through Written so that the device's culture can't change them.
 */
using System.Globalization;

namespace Master;

public static partial class Util
{
    private const long Minute = 60, Hour = 3600, Day = 86400;

    public static long localTimeStamp => DateToTimeStamp(Application.UtcNow);
    public static long localTimeStampMill => DateToTimeStampMill(Application.UtcNow);

    public static long DateToTimeStamp(DateTime date) => DateToTimeStampMill(date) / 1000;
    /// <summary>
    /// ToUniversalTime takes a date of unspecified kind as local time. Whole-number division drops
    /// the part below a millisecond.
    /// </summary>
    public static long DateToTimeStampMill(DateTime date) =>
        (date.ToUniversalTime() - DateTime.UnixEpoch).Ticks / TimeSpan.TicksPerMillisecond;
    public static DateTime TimeStampToDate(long seconds) => DateTime.UnixEpoch.AddSeconds(seconds).ToLocalTime();

    public static string ConvertTimestampToDateTime(long seconds) =>
        Written(DateTime.UnixEpoch.AddSeconds(seconds), "yyyy/MM/dd HH:mm:ss");
    public static string TimeStampFormat(long seconds) => Written(TimeStampToDate(seconds), "yyyy-MM-dd HH:mm:ss");
    public static string TimeStampFormatDate(long seconds) => Written(TimeStampToDate(seconds), "yyyy-MM-dd");
    public static string TimeLogStr(long seconds) =>
        seconds == 0 ? "0" : Written(TimeStampToDate(seconds), "yyyy/MM/dd/HH:mm:ss");

    /// <summary>At most so many units, such as "1d 1h ". A unit of 0 shows only right after one that is not.</summary>
    public static string FormatSeconds(long seconds, int mostUnits)
    {
        // The leading 0 gives days a unit before them to look at. 86405 seconds become 0, 1, 0, 0,
        // 5 and read "1d 0h 5s": the hours show because they follow the day, the minutes don't.
        long[] counts = [0, seconds / Day, seconds % Day / Hour, seconds % Hour / Minute, seconds % Minute];
        string[] suffixes = ["", "d ", "h ", "m ", "s"];
        string text = string.Concat(Enumerable.Range(1, 4).Where(unit => counts[unit] > 0 || counts[unit - 1] > 0)
            .Take(mostUnits).Select(unit => counts[unit] + suffixes[unit]));
        return text.Length == 0 && counts[^1] == 0 ? "0s" : text;
    }

    public static string FormatSecondsWithDay(long seconds)
    {
        FormatSeconds(seconds % Day, out string hour, out string minute, out string second);
        return (seconds >= Day ? $"{seconds / Day}D " : "") + $"{hour}:{minute}:{second}";
    }

    public static void FormatSeconds(long seconds, out string hour, out string minute, out string second)
    {
        // Hours don't wrap at a day, so 90000 seconds give "25". FormatSecondsWithDay therefore
        // passes in only the remainder of the day.
        hour = $"{seconds / Hour:00}";
        FormatSeconds(seconds % Hour, out minute, out second);
    }

    public static void FormatSeconds(long seconds, out string minute, out string second) =>
        (minute, second) = ($"{seconds / Minute:00}", $"{seconds % Minute:00}");

    private static string Written(DateTime date, string format) => date.ToString(format, CultureInfo.InvariantCulture);
}
