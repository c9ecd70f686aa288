using Microsoft.Extensions.Hosting;

namespace Kelbrin.Server;

/// <summary>Stands in for the console lifetime, which would swallow the signals that should close the game.</summary>
internal sealed class GuestLifetime : IHostLifetime
{
    public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

    public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
}
