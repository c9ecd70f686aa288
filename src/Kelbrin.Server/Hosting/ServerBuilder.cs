/*
 * Assembles the web application on which AccountServer then maps the routes and which it starts.
 * Build sets up Kestrel, registers the services and chooses between two ways to run: as the
 * process's own job with console logs, or as a guest inside a game. Nothing listens yet when it
 * returns, and a service registered by type or factory is made only once something asks for it.
 */
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Server.Kestrel.Core;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;
using Microsoft.Extensions.Logging;

namespace Kelbrin.Server;

/// <summary>Puts the web host and the server's services together.</summary>
internal static class ServerBuilder
{
    private const int MaxRequestBytes = 16 * 1024;

    public static WebApplication Build(ServerOptions options, TimeProvider clock, bool ownsProcess)
    {
        // The empty builder reads no environment and no settings file, so nothing can move a game's server off loopback.
        var builder = WebApplication.CreateEmptyBuilder(new() { ContentRootPath = AppContext.BaseDirectory });
        builder.WebHost.UseKestrelCore().UseKestrelHttpsConfiguration().UseUrls(options.Urls.Split(';'));
        // Configured through the container, because the certificate is itself a service; it is
        // loaded when Kestrel's options are first needed, not during Build.
        builder.Services.AddOptions<KestrelServerOptions>().Configure<ServerCertificate>(ConfigureListeners);
        AddServices(builder.Services, options, clock);

        if (ownsProcess)
        {
            // The longest matching category wins, so hosting messages need Critical although the
            // rest of Microsoft's pass from Warning up.
            builder.Logging.AddSimpleConsole(console => console.SingleLine = true)
                .AddFilter("Microsoft", LogLevel.Warning)
                .AddFilter("Microsoft.Extensions.Hosting", LogLevel.Critical);
        }
        else
        {
            // Of several registrations for one service the last is resolved, so this one displaces
            // the host's default lifetime.
            builder.Services.AddSingleton<IHostLifetime, GuestLifetime>();
            // AccountServer.DisposeAsync waits for the host to stop, so this bounds how long
            // requests under way can hold up a closing game.
            builder.Services.Configure<HostOptions>(host => host.ShutdownTimeout = TimeSpan.FromSeconds(2));
        }

        return builder.Build();
    }

    private static void ConfigureListeners(KestrelServerOptions kestrel, ServerCertificate certificate)
    {
        kestrel.AddServerHeader = false;
        kestrel.Limits.MaxRequestBodySize = MaxRequestBytes;
        kestrel.ConfigureHttpsDefaults(https =>
        {
            https.ServerCertificate = certificate.Leaf;
            https.ServerCertificateChain = certificate.Chain;
        });
    }

    private static void AddServices(IServiceCollection services, ServerOptions options, TimeProvider clock)
    {
        services.AddRoutingCore()
            .AddSingleton(options)
            .AddSingleton(clock)
            .AddSingleton(_ => ServerKeys.LoadOrCreate(options.Data))
            .AddSingleton<ServerCertificate>()
            .AddSingleton<Database>()
            .AddSingleton<AccountStore>()
            .AddSingleton<AttemptLimiter>()
            .AddSingleton<ResetCodes>()
            .AddSingleton<WalletCipher>()
            .AddSingleton<AccountRequests>()
            .AddSingleton<PasswordRequests>()
            .AddSingleton<ConfigRequests>()
            .AddSingleton<WalletRequests>()
            .AddCallerLimits(options);

        if (options.Smtp is { } smtp)
        {
            // Both later registrations forward to the first, so the host starts and stops the same
            // object that callers get as IMailer; registering the type each time would make
            // separate ones.
            services.AddSingleton(smtp)
                .AddSingleton<SmtpMailer>()
                .AddSingleton<IMailer>(provider => provider.GetRequiredService<SmtpMailer>())
                .AddHostedService(provider => provider.GetRequiredService<SmtpMailer>());
        }
        else
        {
            services.AddSingleton<IMailer, FolderMailer>();
        }
    }
}
