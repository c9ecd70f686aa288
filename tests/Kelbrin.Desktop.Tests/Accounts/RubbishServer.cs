/*
 * Answers each HTTPS request on a loopback port with the same text, whatever its path, and notes
 * the path in Asked, from which a test can tell what was requested.
 */
using System.Collections.Concurrent;
using System.Net;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.Hosting;

namespace Kelbrin.Tests;

/// <summary>Has the right certificate, and one answer to everything.</summary>
internal sealed class RubbishServer : IDisposable
{
    private readonly WebApplication _app;

    public RubbishServer(string certificateFile, string answer)
    {
        var builder = WebApplication.CreateEmptyBuilder(new());
        // Port 0 lets the system pick a free one, which Host reads back once the constructor has
        // started the listener.
        builder.WebHost.UseKestrel(kestrel => kestrel.Listen(IPAddress.Loopback, 0, port => port.UseHttps(certificateFile)));
        _app = builder.Build();
        _app.Run(context =>
        {
            Asked.Enqueue(context.Request.Path);
            return context.Response.WriteAsync(answer);
        });
        _app.Start();
    }

    public ConcurrentQueue<string> Asked { get; } = [];

    public string Host => new Uri(_app.Urls.Single()).Authority;

    public void Dispose() => ((IDisposable)_app).Dispose();
}
