using System.Globalization;
using Microsoft.Extensions.Logging;
using MimeKit;

namespace Kelbrin.Server;

/// <summary>
/// Leaves each message as a file in the data folder, for a server with no mail relay. Every message carries a reset code,
/// so the letters whose codes have died are deleted whenever another is written.
/// </summary>
internal sealed class FolderMailer(ServerOptions options, TimeProvider clock, ILogger<FolderMailer> log) : IMailer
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
    /// latest when its letter is as old as a code lives. Files not named as our letters are left alone.
    /// </summary>
    private static void DeleteDead(string folder, DateTimeOffset now)
    {
        foreach (var letter in Directory.GetFiles(folder, "*.eml"))
        {
            var name = Path.GetFileName(letter);
            if (name.Length > Stamp.Length
                && DateTimeOffset.TryParseExact(name[..Stamp.Length], Stamp, CultureInfo.InvariantCulture,
                    DateTimeStyles.AssumeUniversal, out var written)
                && written + CodeLifetime <= now)
                File.Delete(letter);
        }
    }
}
