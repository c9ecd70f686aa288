using System.Diagnostics;
using System.Net;
using System.Text.RegularExpressions;
using Microsoft.Data.Sqlite;
using MimeKit;

namespace Kelbrin.Server.Tests;

/// <summary>Gives each test a real server of its own, on loopback and in a fresh folder.</summary>
public abstract class ServerTest : IAsyncLifetime
{
    protected const string Email = "pea@example.org";
    protected const string Password = "green-pod";

    private AccountServer? server;
    private Caller? game;

    protected string Folder { get; } = Directory.CreateTempSubdirectory("kelbrin-server-").FullName;

    protected ManualClock Clock { get; } = new();

    protected ServerOptions Defaults => new() { Data = Folder };

    protected AccountServer Server => server ?? throw new InvalidOperationException("The server is stopped.");

    protected Caller Game => game ?? throw new InvalidOperationException("The server is stopped.");

    /// <summary>Options under which one address may call as often as it likes, for tests of what each account allows.</summary>
    protected ServerOptions Unhurried => Defaults with
    {
        SignInsPerMinute = 1000,
        SignUpsPerMinute = 1000,
        GuestSignInsPerMinute = 1000,
        CodeRequestsPerMinute = 1000,
        ResetsPerMinute = 1000,
        WalletLoadsPerMinute = 1000,
        WalletUploadsPerMinute = 1000,
    };

    protected string[] Letters => Directory.GetFiles(Folder, "*.eml", SearchOption.AllDirectories);

    public Task InitializeAsync() => Restart();

    public async Task DisposeAsync()
    {
        await Stop();
        Directory.Delete(Folder, recursive: true);
    }

    protected static string CodeIn(MimeMessage letter) =>
        Assert.Single(Regex.Matches(letter.TextBody ?? "", @"\b\d{6}\b")).Value;

    /// <summary>Another player, who calls from an address of their own.</summary>
    protected Caller Neighbour() => new(Server.Client, IPAddress.Parse("127.0.0.2"));

    protected async Task Restart(ServerOptions? options = null)
    {
        await Stop();
        server = await AccountServer.StartAsync(options ?? Defaults, Clock);
        game = new Caller(server.Client);
    }

    protected async Task Stop()
    {
        game?.Dispose();
        if (server is not null)
            await server.DisposeAsync();
        (server, game) = (null, null);
    }

    /// <summary>Runs the server as an operator does, in a process of its own that logs to the console.</summary>
    protected static Process Launch(params string[] arguments)
    {
        var dotnet = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet";
        var program = typeof(AccountServer).Assembly.Location;
        return Assert.IsType<Process>(Process.Start(new ProcessStartInfo(dotnet, [program, .. arguments])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        }));
    }

    /// <summary>Asks for a reset code and reads it from the mail folder.</summary>
    protected async Task<string> FetchCode(string email = Email)
    {
        var before = Letters;
        Assert.Equal(200, (await Game.AskForCode(email)).Code);
        return CodeIn(await MimeMessage.LoadAsync(Assert.Single(Letters.Except(before))));
    }

    /// <summary>Changes the database of a stopped server behind its back.</summary>
    protected void EditDatabase(string sql, params object[] arguments)
    {
        using var connection = OpenDatabase();
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        for (var i = 0; i < arguments.Length; i++)
            command.Parameters.AddWithValue($"${i + 1}", arguments[i]);
        command.ExecuteNonQuery();
    }

    /// <summary>The address that the database of a stopped server holds for the account.</summary>
    protected string? StoredEmail(string id)
    {
        using var connection = OpenDatabase();
        using var command = connection.CreateCommand();
        command.CommandText = "SELECT email FROM accounts WHERE id = $1";
        command.Parameters.AddWithValue("$1", id);
        return command.ExecuteScalar() as string;
    }

    /// <summary>The database as a thief would see it.</summary>
    protected async Task<string> StopAndReadDatabase()
    {
        await Stop();
        return await File.ReadAllTextAsync(Path.Combine(Folder, "accounts.db"), System.Text.Encoding.Latin1);
    }

    private SqliteConnection OpenDatabase()
    {
        var connection = new SqliteConnection($"Data Source={Path.Combine(Folder, "accounts.db")};Pooling=False");
        connection.Open();
        return connection;
    }
}
