using System.Diagnostics.CodeAnalysis;
using System.Text;
using System.Text.RegularExpressions;
using MimeKit;

namespace Kelbrin.Server;

/// <summary>What counts as an e-mail address, a phone number and a password, and the one spelling each is kept in.</summary>
internal static partial class Credentials
{
    public const int MinPasswordLength = 6;
    public const int MaxPasswordLength = 256;
    public const int MaxEmailLength = 254;

    /// <summary>
    /// The address in lower case with its accents composed (a letter and a separate accent become the accented letter),
    /// or null if it is none. Accents are taken apart before the letters are lowered, because the invariant lower case
    /// leaves some accented capitals as they are: <c>İ</c> and <c>I</c> with a dot typed after it are both kept as
    /// <c>i</c> and the dot, which compose into no one letter.
    /// </summary>
    public static string? Email(string? text) =>
        OneSpelling(text) is { Length: <= MaxEmailLength } email && EmailPattern.IsMatch(email) && IsMailbox(email)
            ? email
            : null;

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

    /// <summary>The text decomposed, lowered and composed again, or null if it holds what has no spelling.</summary>
    public static string? OneSpelling(string? text)
    {
        try
        {
            return text?.Normalize(NormalizationForm.FormD).ToLowerInvariant().Normalize(NormalizationForm.FormC);
        }
        catch (ArgumentException)
        {
            // Half of a surrogate pair, or U+FFFE, which mark text gone wrong and have no spelling of their own.
            return null;
        }
    }

    [GeneratedRegex(@"^[\w.-]+@[a-zA-Z\d.-]+\.[a-zA-Z]{2,}\z")]
    private static partial Regex EmailPattern { get; }

    [GeneratedRegex(@"[ +().-]")]
    private static partial Regex PhonePunctuation { get; }
}
