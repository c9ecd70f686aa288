using Microsoft.AspNetCore.Builder;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;

namespace Kelbrin.Server;

/// <summary>A running account server. Disposing of it stops it.</summary>
public sealed class AccountServer : IAsyncDisposable
{
    private readonly WebApplication app;
    private int stopped;

    private AccountServer(WebApplication app, ServerOptions options)
    {
        this.app = app;
        var host = options.Host ?? ReachableHost(app.Urls.First(ServerOptions.IsSecure));
        Client = ClientSettings.For(host, app.Services.GetRequiredService<ServerKeys>(),
            app.Services.GetRequiredService<ServerCertificate>());

        // A browser would warn of our own certificate, so the pages are offered in clear where that is possible.
        var plain = app.Urls.FirstOrDefault(url => !ServerOptions.IsSecure(url));
        var pages = plain is null ? $"https://{host}" : $"http://{ReachableHost(plain)}";
        TermsUrl = pages + "/terms";
        PrivacyUrl = pages + "/privacy";
    }

    /// <summary>What a game needs to talk to this server; also written to <c>client.json</c> in the data folder.</summary>
    public ClientSettings Client { get; }

    public string TermsUrl { get; }

    public string PrivacyUrl { get; }

    /// <summary>Starts a server inside this process: off the caller's thread, silent, and leaving signals alone.</summary>
    public static Task<AccountServer> StartAsync(ServerOptions options, TimeProvider? clock = null) =>
        Task.Run(() => ListenAsync(options, clock ?? TimeProvider.System, ownsProcess: false));

    /// <summary>Serves as the process's only job, logging to the console, until the process is told to end.</summary>
    internal static async Task RunAsync(ServerOptions options)
    {
        await using var server = await ListenAsync(options, TimeProvider.System, ownsProcess: true);
        Console.WriteLine($"Serving https://{server.Client.Host}; games need the {ClientSettings.FileName} in {options.Data}");
        await server.app.WaitForShutdownAsync();
    }

    /// <summary>Lets the requests and mail under way finish, then frees the ports and the data folder.</summary>
    public async ValueTask DisposeAsync()
    {
        if (Interlocked.Exchange(ref stopped, 1) == 1)
            return;

        // On the pool, so that a game thread may block on this without a deadlock.
        await Task.Run(async () =>
        {
            await app.StopAsync();
            await app.DisposeAsync();
        }).ConfigureAwait(false);
    }

    private static async Task<AccountServer> ListenAsync(ServerOptions options, TimeProvider clock, bool ownsProcess)
    {
        options.Validate();
        PrivateFiles.CreateFolder(options.Data);
        var app = ServerBuilder.Build(options, clock, ownsProcess);
        try
        {
            Routes.Map(app);
            await app.StartAsync();
            var server = new AccountServer(app, options);
            server.Client.Save(Path.Combine(options.Data, ClientSettings.FileName));
            return server;
        }
        catch
        {
            await app.DisposeAsync();
            throw;
        }
    }

    private static string ReachableHost(string boundUrl)
    {
        var uri = new Uri(boundUrl);
        return $"{(uri.Host is "0.0.0.0" or "[::]" ? System.Net.Dns.GetHostName() : uri.Host)}:{uri.Port}";
    }
}
