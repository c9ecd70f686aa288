/*
 * Posted mail goes into a bounded queue in memory, and one background loop sends it, opening a new
 * relay connection for each message. Post only queues, ExecuteAsync reads until the queue is
 * closed and empty, and StopAsync closes it and waits. Messages still queued when the process ends
 * are lost.
 */
using System.Net;
using System.Threading.Channels;
using MailKit.Net.Smtp;
using MailKit.Security;
using Microsoft.Extensions.Hosting;
using Microsoft.Extensions.Logging;
using MimeKit;

namespace Kelbrin.Server;

/// <summary>Sends mail from a queue, so that the relay's delay does not show which addresses have accounts.</summary>
internal sealed class SmtpMailer(SmtpOptions smtp, ILogger<SmtpMailer> log) : BackgroundService, IMailer
{
    /// <summary>
    /// On this port TLS starts with the connection. Port 587 on a remote host gets StartTls
    /// instead, which fails if the relay does not offer it.
    /// </summary>
    private const int ImplicitTlsPort = 465;
    private const int TimeoutMilliseconds = 20_000;

    /// <summary>
    /// When 1000 messages wait, TryWrite returns false instead of blocking, so Post drops the
    /// newest and the request goes on.
    /// </summary>
    private readonly Channel<MimeMessage> queue = Channel.CreateBounded<MimeMessage>(1000);

    /// <summary>Only a relay on this machine is spoken to in clear.</summary>
    private SecureSocketOptions Security =>
        smtp.Port == ImplicitTlsPort ? SecureSocketOptions.SslOnConnect
        : smtp.Host == "localhost" || (IPAddress.TryParse(smtp.Host, out var address) && IPAddress.IsLoopback(address))
            ? SecureSocketOptions.None
            : SecureSocketOptions.StartTls;

    public void Post(MimeMessage message)
    {
        message.From.Add(MailboxAddress.Parse(smtp.From));
        if (!queue.Writer.TryWrite(message))
            log.LogError("A message was dropped: the mail queue is full or closed.");
    }

    public override async Task StopAsync(CancellationToken cancellationToken)
    {
        // What is queued gets until the host's deadline to leave.
        queue.Writer.TryComplete();
        // SuppressThrowing swallows the cancellation at the deadline, so that base.StopAsync still
        // runs and cancels a send under way.
        if (ExecuteTask is { } sending)
            await sending.WaitAsync(cancellationToken).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
        await base.StopAsync(cancellationToken);
    }

    protected override async Task ExecuteAsync(CancellationToken stoppingToken)
    {
        await foreach (var message in queue.Reader.ReadAllAsync(stoppingToken))
        {
            // Caught inside the loop, so one failed message is logged and given up while the next
            // is still sent.
            try
            {
                await SendAsync(message, stoppingToken);
            }
            catch (Exception fault) when (!stoppingToken.IsCancellationRequested)
            {
                log.LogError("A message could not be sent through {Host}: {Reason}", smtp.Host, fault.Message);
            }
        }
    }

    private async Task SendAsync(MimeMessage message, CancellationToken cancellation)
    {
        using var client = new SmtpClient { Timeout = TimeoutMilliseconds };
        await client.ConnectAsync(smtp.Host, smtp.Port, Security, cancellation);
        if (smtp.User is { } user)
            await client.AuthenticateAsync(user, smtp.Password ?? "", cancellation);
        await client.SendAsync(message, cancellation);
        await client.DisconnectAsync(quit: true, cancellation);
    }
}
