using MimeKit;

namespace Kelbrin.Server;

/// <summary>Takes mail for delivery. A failure is logged, never thrown: it would tell who has an account.</summary>
internal interface IMailer
{
    void Post(MimeMessage message);
}
