using System.Diagnostics.CodeAnalysis;
using System.Text.RegularExpressions;
using MimeKit;

namespace Kelbrin.Server;

/// <summary>What counts as an e-mail address, a phone number and a password, and the one spelling each is kept in.</summary>
internal static partial class Credentials
{
    public const int MinPasswordLength = 6;
    public const int MaxPasswordLength = 256;
    private const int MaxEmailLength = 254;

    /// <summary>The address in lower case, or null if it is none.</summary>
    public static string? Email(string? text) =>
        text is { Length: <= MaxEmailLength } && EmailPattern.IsMatch(text) && IsMailbox(text) ? text.ToLowerInvariant() : null;

    /// <summary>The number's digits without the punctuation people type between them, or null if it is none.</summary>
    public static string? Phone(string? text)
    {
        var digits = PhonePunctuation.Replace(text ?? "", "");
        return digits.Length is >= 4 and <= 20 && digits.All(char.IsAsciiDigit) ? digits : null;
    }

    public static bool IsPassword([NotNullWhen(true)] string? text) =>
        text is { Length: >= MinPasswordLength and <= MaxPasswordLength };

    /// <summary>Whether mail can be addressed to it.</summary>
    public static bool IsMailbox(string? text) => MailboxAddress.TryParse(text ?? "", out _);

    [GeneratedRegex(@"^[\w.-]+@[a-zA-Z\d.-]+\.[a-zA-Z]{2,}\z")]
    private static partial Regex EmailPattern { get; }

    [GeneratedRegex(@"[ +().-]")]
    private static partial Regex PhonePunctuation { get; }
}
