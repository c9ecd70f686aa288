/*
 * Receives the server's mail over real SMTP, so tests can read letters or have some turned away.
 * The constructor picks a port, fills Options for the server under test and starts listening; the
 * SMTP library then calls AuthenticateAsync and SaveAsync on this same object. Accepted letters
 * pass through a channel to Next, in order of arrival.
 */
using System.Buffers;
using System.Net;
using System.Net.Sockets;
using System.Threading.Channels;
using MimeKit;
using SmtpServer;
using SmtpServer.Authentication;
using SmtpServer.Protocol;
using SmtpServer.Storage;

namespace Kelbrin.Server.Tests;

/// <summary>A real SMTP server on loopback that demands a password and keeps what it is sent.</summary>
public sealed class MailRelay : MessageStore, IUserAuthenticator, IAsyncDisposable
{
    private readonly Channel<MimeMessage> inbox = Channel.CreateUnbounded<MimeMessage>();
    private readonly CancellationTokenSource closing = new();
    private readonly Task running;

    public MailRelay()
    {
        // Set first, because the endpoint below takes its port from here.
        Options = new() { Host = "127.0.0.1", Port = FreePort(), From = "post@example.org", User = "post", Password = "stamp" };
        var options = new SmtpServerOptionsBuilder()
            .ServerName("localhost")
            .Endpoint(endpoint => endpoint
                .Endpoint(new IPEndPoint(IPAddress.Loopback, Options.Port))
                .AuthenticationRequired()
                .AllowUnsecureAuthentication())
            .Build();
        var services = new SmtpServer.ComponentModel.ServiceProvider();
        services.Add((IMessageStore)this);
        services.Add((IUserAuthenticator)this);
        running = new SmtpServer.SmtpServer(options, services).StartAsync(closing.Token);
    }

    public SmtpOptions Options { get; }

    /// <summary>How many of the next messages to turn away.</summary>
    public int Refusals { get; set; }

    /// <summary>
    /// Hands out each letter once, and throws a TimeoutException if none comes within 30 seconds.
    /// </summary>
    public Task<MimeMessage> Next() => inbox.Reader.ReadAsync().AsTask().WaitAsync(TimeSpan.FromSeconds(30));

    public override async Task<SmtpResponse> SaveAsync(
        ISessionContext context, IMessageTransaction transaction, ReadOnlySequence<byte> buffer, CancellationToken cancellation)
    {
        // Counts down on every message: with 1, the first is refused and the next finds 0 and is
        // kept. Later values below zero refuse nothing.
        if (Refusals-- > 0)
            return SmtpResponse.TransactionFailed;

        inbox.Writer.TryWrite(await MimeMessage.LoadAsync(new MemoryStream(buffer.ToArray()), cancellation));
        return SmtpResponse.Ok;
    }

    public Task<bool> AuthenticateAsync(ISessionContext context, string user, string password, CancellationToken cancellation) =>
        Task.FromResult(user == Options.User && password == Options.Password);

    public async ValueTask DisposeAsync()
    {
        await closing.CancelAsync();
        // WhenAny waits for the listener to end without rethrowing its cancellation, and the token
        // source is disposed only after that.
        await Task.WhenAny(running);
        closing.Dispose();
    }

    private static int FreePort()
    {
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        // Port 0 makes the system choose one, and closing the listener on return leaves it for the
        // SMTP server to bind.
        listener.Start();
        return ((IPEndPoint)listener.LocalEndpoint).Port;
    }
}
