using Microsoft.Extensions.Logging;
using MimeKit;

namespace Kelbrin.Server;

/// <summary>Leaves each message as a file in the data folder, for a server with no mail relay.</summary>
internal sealed class FolderMailer(ServerOptions options, TimeProvider clock, ILogger<FolderMailer> log) : IMailer
{
    public void Post(MimeMessage message)
    {
        message.From.Add(new MailboxAddress("Kelbrin", "kelbrin@localhost"));
        using var content = new MemoryStream();
        message.WriteTo(content);

        var folder = Path.Combine(options.Data, "mail");
        var name = FormattableString.Invariant($"{clock.GetUtcNow():yyyyMMdd-HHmmss-fff}-{Guid.NewGuid().ToString()[..8]}.eml");
        try
        {
            PrivateFiles.CreateFolder(folder);
            PrivateFiles.Write(Path.Combine(folder, name), content.ToArray());
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            log.LogError("A message could not be written: {Reason}", fault.Message);
        }
    }
}
