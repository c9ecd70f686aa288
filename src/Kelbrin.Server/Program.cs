/*
 * Starts the account server with options read from the environment and the command line, and
 * returns the exit code. Main returns 0 once RunAsync has finished; a fault that IsOperatorsToMend
 * accepts becomes a message, the usage line and 1, while others go on unhandled with their stack
 * trace.
 */
using System.Security.Cryptography;
using System.Text.Json;
using Microsoft.Data.Sqlite;
using Microsoft.Extensions.Configuration;

namespace Kelbrin.Server;

/// <summary>Runs the server alone, until it is interrupted.</summary>
internal static class Program
{
    private const string Usage = "Usage: Kelbrin.Server --data DIR [--urls https://127.0.0.1:PORT]; README.md has the rest.";

    private static async Task<int> Main(string[] args)
    {
        try
        {
            await AccountServer.RunAsync(ReadOptions(args));
            return 0;
        }
        catch (Exception fault) when (IsOperatorsToMend(fault))
        {
            Console.Error.WriteLine($"The server cannot start: {fault.Message}");
            Console.Error.WriteLine(Usage);
            return 1;
        }
    }

    private static ServerOptions ReadOptions(string[] args)
    {
        var options = new ServerOptions { Data = "", Urls = "https://127.0.0.1:7443" };
        // The later source wins, so the command line overrides the environment, where
        // KELBRIN_SERVER_OPTION_SMTP__HOST sets Smtp.Host. An unknown name throws
        // InvalidOperationException, so a mistyped option ends in the usage line.
        new ConfigurationBuilder()
            .AddEnvironmentVariables("KELBRIN_SERVER_OPTION_")
            .AddCommandLine(args)
            .Build()
            .Bind(options, binder => binder.ErrorOnUnknownConfiguration = true);
        return options;
    }

    private static bool IsOperatorsToMend(Exception fault) =>
        fault is ArgumentException or InvalidOperationException or FormatException or IOException or JsonException
            or UnauthorizedAccessException or CryptographicException or SqliteException or System.Net.Sockets.SocketException;
}
