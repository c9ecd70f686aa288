using System.Net;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.Hosting;

namespace Kelbrin.Tests;

/// <summary>How a server can fail to take an upload of coins.</summary>
public enum Refusal
{
    None,
    HangUp,
    TooBusy,
    ErrorCode,
}

/// <summary>Has the server's certificate and passes every request on to it, but refuses uploads of coins when told to.</summary>
internal sealed class UploadGate : IDisposable
{
    private const string UploadPath = "/hpay/sys/sync/data/upload";

    private readonly WebApplication _app;
    private readonly HttpClient _server;
    private int _refused, _passed;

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

    public Refusal Refusing { get; set; }

    public int Refused => _refused;

    /// <summary>Uploads that reached the server.</summary>
    public int Passed => _passed;

    public string Host => new Uri(_app.Urls.Single()).Authority;

    public void Dispose()
    {
        ((IDisposable)_app).Dispose();
        _server.Dispose();
    }

    private async Task PassOn(HttpContext context)
    {
        bool upload = context.Request.Path == UploadPath;
        if (upload && Refusing != Refusal.None)
        {
            Interlocked.Increment(ref _refused);
            await Refuse(context);
            return;
        }

        using var body = new MemoryStream();
        await context.Request.Body.CopyToAsync(body);
        using var request = new HttpRequestMessage(HttpMethod.Post, context.Request.Path.Value)
        {
            Content = new ByteArrayContent(body.ToArray()),
        };
        request.Content.Headers.TryAddWithoutValidation("Content-Type", context.Request.ContentType);
        foreach (var (name, value) in context.Request.Headers.Where(header => header.Key.StartsWith("s-encode-")))
            request.Headers.TryAddWithoutValidation(name, value.ToArray());

        using var answer = await _server.SendAsync(request);
        context.Response.StatusCode = (int)answer.StatusCode;
        context.Response.ContentType = answer.Content.Headers.ContentType?.ToString();
        await context.Response.Body.WriteAsync(await answer.Content.ReadAsByteArrayAsync());
        if (upload)
            Interlocked.Increment(ref _passed);
    }

    private Task Refuse(HttpContext context)
    {
        switch (Refusing)
        {
            case Refusal.HangUp:
                context.Abort();
                return Task.CompletedTask;
            case Refusal.TooBusy:
                context.Response.StatusCode = StatusCodes.Status429TooManyRequests;
                return context.Response.WriteAsync("""{"code":429,"message":"Too many requests. Try again later."}""");
            default:
                return context.Response.WriteAsync("""{"code":500,"message":"The server has a problem. Try again later."}""");
        }
    }
}
