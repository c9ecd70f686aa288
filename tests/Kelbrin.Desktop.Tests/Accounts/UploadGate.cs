using System.Collections.Concurrent;
using System.Net;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.Hosting;

namespace Kelbrin.Tests;

/// <summary>How a server can fail to take a wallet request.</summary>
public enum Refusal
{
    None,
    HangUp,
    TooBusy,
    ErrorCode,
    TooManyCalls,
}

/// <summary>
/// Has the server's certificate and passes every request on to it, but when told to, it cuts the connection altogether,
/// refuses the wallet's loads or uploads, or holds the server's answer to one of them.
/// </summary>
internal sealed class UploadGate : IDisposable
{
    public const string LoadPath = "/hpay/sys/sync/data/load", UploadPath = "/hpay/sys/sync/data/upload";

    private readonly WebApplication _app;
    private readonly HttpClient _server;
    private readonly ConcurrentDictionary<string, Held> _holds = new();
    private readonly ConcurrentBag<Held> _held = [];
    private int _refused, _passed, _loads;

    public UploadGate(string certificateFile, string serverHost)
    {
        var trusting = new SocketsHttpHandler { UseProxy = false };
        trusting.SslOptions.RemoteCertificateValidationCallback = (_, _, _, _) => true;
        _server = new HttpClient(trusting) { BaseAddress = new Uri($"https://{serverHost}") };
        var builder = WebApplication.CreateEmptyBuilder(new());
        builder.WebHost.UseKestrel(kestrel => kestrel.Listen(IPAddress.Loopback, 0, port => port.UseHttps(certificateFile)));
        _app = builder.Build();
        _app.Run(PassOn);
        _app.Start();
    }

    /// <summary>How uploads are refused.</summary>
    public Refusal Refusing { get; set; }

    /// <summary>How loads are refused.</summary>
    public Refusal RefusingLoads { get; set; }

    /// <summary>Every request is cut off, as when the server is out of reach.</summary>
    public bool Offline { get; set; }

    /// <summary>Uploads refused.</summary>
    public int Refused => _refused;

    /// <summary>Uploads that reached the server.</summary>
    public int Passed => _passed;

    /// <summary>Loads that reached the server.</summary>
    public int Loads => _loads;

    public string Host => new Uri(_app.Urls.Single()).Authority;

    /// <summary>The next request to the path reaches the server, but its answer waits until it is let go.</summary>
    public Held HoldNextAnswer(string path) => _holds[path] = new Held();

    public void Dispose()
    {
        foreach (var held in _held)
            held.Lose();
        ((IDisposable)_app).Dispose();
        _server.Dispose();
    }

    private async Task PassOn(HttpContext context)
    {
        string path = context.Request.Path.Value ?? "";
        var refusal = path == UploadPath ? Refusing : path == LoadPath ? RefusingLoads : Refusal.None;
        if (Offline)
        {
            context.Abort();
            return;
        }
        if (refusal != Refusal.None)
        {
            if (path == UploadPath)
                Interlocked.Increment(ref _refused);
            await Refuse(context, refusal);
            return;
        }

        using var body = new MemoryStream();
        await context.Request.Body.CopyToAsync(body);
        using var request = new HttpRequestMessage(HttpMethod.Post, path) { Content = new ByteArrayContent(body.ToArray()) };
        request.Content.Headers.TryAddWithoutValidation("Content-Type", context.Request.ContentType);
        foreach (var (name, value) in context.Request.Headers.Where(header => header.Key.StartsWith("s-encode-")))
            request.Headers.TryAddWithoutValidation(name, value.ToArray());

        using var answer = await _server.SendAsync(request);
        byte[] reply = await answer.Content.ReadAsByteArrayAsync();
        if (path == UploadPath)
            Interlocked.Increment(ref _passed);
        else if (path == LoadPath)
            Interlocked.Increment(ref _loads);
        if (_holds.TryRemove(path, out var held))
        {
            _held.Add(held);
            if (!await held.Wait())
            {
                context.Abort();
                return;
            }
        }
        context.Response.StatusCode = (int)answer.StatusCode;
        context.Response.ContentType = answer.Content.Headers.ContentType?.ToString();
        await context.Response.Body.WriteAsync(reply);
        await context.Response.CompleteAsync();
        held?.Delivered();
    }

    private static Task Refuse(HttpContext context, Refusal refusal)
    {
        switch (refusal)
        {
            case Refusal.HangUp:
                context.Abort();
                return Task.CompletedTask;
            case Refusal.TooBusy:
                context.Response.StatusCode = StatusCodes.Status429TooManyRequests;
                return context.Response.WriteAsync("""{"code":429,"message":"Too many requests. Try again later."}""");
            case Refusal.TooManyCalls:
                return context.Response.WriteAsync(
                    """{"code":1002502,"message":"Too many requests from your connection. Try again in a minute."}""");
            default:
                return context.Response.WriteAsync("""{"code":500,"message":"The server has a problem. Try again later."}""");
        }
    }

    /// <summary>An answer that the server gave and the gate holds.</summary>
    public sealed class Held
    {
        private readonly TaskCompletionSource _arrived = new(TaskCreationOptions.RunContinuationsAsynchronously);
        private readonly TaskCompletionSource<bool> _let = new(TaskCreationOptions.RunContinuationsAsynchronously);
        private readonly TaskCompletionSource _delivered = new(TaskCreationOptions.RunContinuationsAsynchronously);

        /// <summary>The server has answered, and the answer waits.</summary>
        public bool HasArrived => _arrived.Task.IsCompleted;

        /// <summary>The answer has been sent on.</summary>
        public bool WasDelivered => _delivered.Task.IsCompleted;

        /// <summary>Sends the answer on.</summary>
        public void Release() => _let.TrySetResult(true);

        /// <summary>Cuts the connection instead: what the server did is never told.</summary>
        public void Lose() => _let.TrySetResult(false);

        internal Task<bool> Wait()
        {
            _arrived.TrySetResult();
            return _let.Task;
        }

        internal void Delivered() => _delivered.TrySetResult();
    }
}
