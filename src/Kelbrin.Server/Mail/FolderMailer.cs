using System.Globalization;
using System.Text.RegularExpressions;
using Microsoft.Extensions.Logging;
using MimeKit;

namespace Kelbrin.Server;

/// <summary>
/// Leaves each message as a file in the data folder, for a server with no mail relay. Every message carries a reset code,
/// so the letters whose codes have died are deleted whenever another is written.
/// </summary>
internal sealed partial class FolderMailer(ServerOptions options, TimeProvider clock, ILogger<FolderMailer> log) : IMailer
{
    private const string Stamp = "yyyyMMdd-HHmmss-fff";
    private static readonly TimeSpan CodeLifetime = TimeSpan.FromMinutes(ResetCodes.LifetimeMinutes);

    public void Post(MimeMessage message)
    {
        message.From.Add(new MailboxAddress("Kelbrin", "kelbrin@localhost"));
        using var content = new MemoryStream();
        message.WriteTo(content);

        var folder = Path.Combine(options.Data, "mail");
        var now = clock.GetUtcNow();
        var name = $"{now.ToString(Stamp, CultureInfo.InvariantCulture)}-{Guid.NewGuid().ToString()[..8]}.eml";
        try
        {
            PrivateFiles.CreateFolder(folder);
            PrivateFiles.Write(Path.Combine(folder, name), content.ToArray());
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            log.LogError("A message could not be written: {Reason}", fault.Message);
            return;
        }

        try
        {
            DeleteDead(folder, now);
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            log.LogWarning("Letters with dead codes could not be deleted: {Reason}", fault.Message);
        }
    }

    /// <summary>
    /// Judged by the time in the name, which is the server's own and no earlier than the code's: a code dies at the
    /// latest when its letter is as old as a code lives. A file whose whole name is not one that <see cref="Post"/>
    /// writes, such as the operator's notes or a copy of a letter, is left alone however old its time.
    /// </summary>
    private static void DeleteDead(string folder, DateTimeOffset now)
    {
        foreach (var letter in Directory.GetFiles(folder, "*.eml"))
        {
            if (LetterName.Match(Path.GetFileName(letter)) is { Success: true } name
                && DateTimeOffset.TryParseExact(name.Groups["written"].Value, Stamp, CultureInfo.InvariantCulture,
                    DateTimeStyles.AssumeUniversal, out var written)
                && written + CodeLifetime <= now)
                File.Delete(letter);
        }
    }

    /// <summary>The whole name that <see cref="Post"/> gives a letter: its time, then eight hex digits of a new GUID.</summary>
    [GeneratedRegex(@"^(?<written>[0-9]{8}-[0-9]{6}-[0-9]{3})-[0-9a-f]{8}\.eml\z")]
    private static partial Regex LetterName { get; }
}
