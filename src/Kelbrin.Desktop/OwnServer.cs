/*
 * Starts the account server on the first request and hands out what a client needs to reach it.
 * The start is kept as a task, so later calls await the same server, and Dispose stops it if it
 * was ever asked for.
 */
using Kelbrin.Server;

namespace Kelbrin.Desktop;

/// <summary>The account server that the game runs itself, on loopback, when the options name none.</summary>
public sealed class OwnServer(ServerOptions options) : IDisposable
{
    private static readonly TimeSpan StopPatience = TimeSpan.FromSeconds(3);

    private Task<AccountServer>? _server;

    public static OwnServer In(string dataFolder) => new(new ServerOptions { Data = Path.Combine(dataFolder, "server") });

    public async Task<ServerAccess> StartAsync()
    {
        var server = await (_server ??= AccountServer.StartAsync(options)).ConfigureAwait(false);
        return new ServerAccess
        {
            Host = server.Client.Host,
            TermsUrl = server.TermsUrl,
            PrivacyUrl = server.PrivacyUrl,
            CertificateSha256 = server.Client.CertificateSha256,
            AesKey = server.Client.AesKey,
            ReplyIv = server.Client.ReplyIv,
            SignKey = server.Client.SignKey,
            PublicKeyRsaXml = server.Client.PublicKeyRsaXml,
        };
    }

    /// <summary>
    /// A start still under way is awaited before the server is stopped, and a failed one leaves
    /// nothing to stop. The wait for both together ends after StopPatience.
    /// </summary>
    public void Dispose() => _server?
        .ContinueWith(start => start.IsCompletedSuccessfully ? start.Result.DisposeAsync().AsTask() : Task.CompletedTask)
        .Unwrap()
        .Wait(StopPatience);
}
