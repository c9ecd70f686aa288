using System.Globalization;

namespace Kelbrin;

/// <summary>Number texts that read alike in every culture.</summary>
public static class QuadrelExtensions
{
    /// <summary>The digits, with zeros in front until they are as long as the format, behind the sign if there is one.</summary>
    public static string ToStringMy(this int value, string format = "0") =>
        value.ToString("D" + format.Length, CultureInfo.InvariantCulture);
}
