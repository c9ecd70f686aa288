/*
 * Exercises the server's life as a program: first start, restart, kill, and refusal to start on
 * bad settings or keys. Some tests use the in-process server that ServerTest has already started
 * in Folder, and others launch the built program as a separate process on the same folder. State
 * passes between runs only through the files there, so a test that edits those files or launches a
 * working second server stops the first one beforehand. Game and Server belong to the latest
 * Restart and must be read again after it.
 */
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Kelbrin.Server.Tests;

public sealed class HostingTests : ServerTest
{
    private string ClientJson => File.ReadAllText(Path.Combine(Folder, "client.json"));

    [Fact]
    public async Task Keys_are_made_once_kept_private_and_published_for_games()
    {
        // Kept before the restart, since Server then returns a new instance with settings of its
        // own.
        var first = Server.Client;
        await Restart();

        // The port may differ after a restart, so Host is levelled first and record equality then
        // compares the remaining members.
        Assert.Equal(first with { Host = Server.Client.Host }, Server.Client);
        Assert.Matches(@"^127\.0\.0\.1:\d+$", first.Host);
        Assert.Equal((16, 16, 15), (first.AesKey.Length, first.ReplyIv.Length, first.SignKey.Length));
        // In .NET's RSA XML, D is the private exponent, so a public key must not have it.
        Assert.DoesNotContain("<D>", first.PublicKeyRsaXml);
        // The sequences are compared in order, so an added, renamed or moved member in client.json
        // fails here.
        Assert.Equal(
            ["host", "certificateSha256", "aesKey", "replyIv", "signKey", "publicKeyRsaXml"],
            Assert.IsType<JsonObject>(JsonNode.Parse(ClientJson)).Select(member => member.Key));
        foreach (var file in Directory.GetFiles(Folder))
        {
            // File.GetUnixFileMode throws on Windows.
            if (!OperatingSystem.IsWindows())
                Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(file));
        }
    }

    [Fact]
    public async Task The_operators_certificate_takes_the_place_of_our_own()
    {
        using var key = RSA.Create(2048);
        using var certificate = new CertificateRequest("CN=garden", key, HashAlgorithmName.SHA256, RSASignaturePadding.Pkcs1)
            .CreateSelfSigned(DateTimeOffset.UtcNow.AddDays(-1), DateTimeOffset.UtcNow.AddDays(1));
        var path = Path.Combine(Folder, "garden.pfx");
        await File.WriteAllBytesAsync(path, certificate.Export(X509ContentType.Pkcs12, "gate"));

        await Restart(Defaults with { Certificate = path, CertificatePassword = "gate" });

        Assert.Equal(certificate.GetCertHashString(HashAlgorithmName.SHA256), Server.Client.CertificateSha256);
        // Caller accepts only a certificate with the published fingerprint, so a successful call
        // proves that the server presents this one.
        Assert.NotEmpty(await Game.NewVisitor());
    }

    [Fact]
    public async Task An_acknowledged_write_survives_a_kill_and_no_secret_is_printed()
    {
        await Stop();
        using var process = Launch("--data", Folder, "--urls", "https://127.0.0.1:0");
        string id;
        try
        {
            // This first line is the sign that client.json can be read, which is where the port
            // chosen for 0 is found.
            Assert.StartsWith("Serving", await process.StandardOutput.ReadLineAsync().WaitAsync(TimeSpan.FromSeconds(60)));
            var settings = JsonSerializer.Deserialize<ClientSettings>(ClientJson, JsonSerializerOptions.Web);
            using var game = new Caller(Assert.IsType<ClientSettings>(settings));
            await game.SignUp(Email, Password);
            id = (await game.SignIn(Email, Password))["id"];
            Assert.Equal(200, (await game.Upload(id, 4321)).Code);
        }
        finally
        {
            // A kill leaves no time for an orderly shutdown, so what was acknowledged must already
            // be on disk. Waiting for the exit lets the next server open the same files.
            process.Kill();
            await process.WaitForExitAsync();
        }

        await Restart();
        Assert.Equal(id, (await Game.SignIn(Email, Password))["id"]);
        Assert.Equal(4321, await Game.Coins(id));
        Assert.Empty(await process.StandardOutput.ReadToEndAsync() + await process.StandardError.ReadToEndAsync());
    }

    [Theory]
    [InlineData("--urls", "http://127.0.0.1:0")]
    [InlineData("--smtp:host", "127.0.0.1")]
    [InlineData("--certificate", "missing.pfx")]
    [InlineData("--codeRequestsPerMinute", "0")]
    [InlineData("--misspelt", "true")]
    public async Task A_bad_setting_ends_the_program_with_a_reason(string name, string value)
    {
        using var process = Launch("--data", Folder, name, value);
        try
        {
            // The stream ends when the process does, so the time limit also catches a server that
            // starts in spite of the setting.
            var complaint = await process.StandardError.ReadToEndAsync().WaitAsync(TimeSpan.FromSeconds(60));
            await process.WaitForExitAsync();

            Assert.Equal(1, process.ExitCode);
            Assert.StartsWith("The server cannot start: ", complaint);
        }
        finally
        {
            process.Kill();
        }
    }

    /// <summary>
    /// Size is counted in UTF-8 bytes, not characters: the last value has 17 characters, but its é
    /// takes two bytes, which makes 18.
    /// </summary>
    [Theory]
    [InlineData("aesKey", "abc", "aesKey of 3 bytes")]
    [InlineData("replyIv", "abc", "replyIv of 3 bytes")]
    [InlineData("aesKey", "0123456789abcdefé", "aesKey of 18 bytes")]
    public async Task A_key_of_the_wrong_size_in_the_keys_file_stops_the_start_with_its_name(string key, string value, string named)
    {
        await Stop();
        string path = Path.Combine(Folder, "keys.json");
        var keys = JsonNode.Parse(await File.ReadAllTextAsync(path))!.AsObject();
        keys[key] = value;
        await File.WriteAllTextAsync(path, keys.ToJsonString());

        var refusal = await Assert.ThrowsAsync<JsonException>(() => AccountServer.StartAsync(Defaults));
        Assert.Contains(named, refusal.Message, StringComparison.Ordinal);
    }

    /// <summary>
    /// Takes each int property of ServerOptions by reflection, so a new one becomes a case by
    /// itself and must refuse 0 under its own name.
    /// </summary>
    public static TheoryData<string> Limits =>
        [.. typeof(ServerOptions).GetProperties().Where(setting => setting.PropertyType == typeof(int)).Select(limit => limit.Name)];

    [Theory]
    [MemberData(nameof(Limits))]
    public async Task A_limit_below_one_is_refused_by_its_name(string limit)
    {
        var options = Defaults with { };
        typeof(ServerOptions).GetProperty(limit)?.SetValue(options, 0);

        var refusal = await Assert.ThrowsAsync<ArgumentException>(() => AccountServer.StartAsync(options));

        // SignInsPerMinute, for example, must be reported as "signInsPerMinute is 0".
        Assert.StartsWith($"{char.ToLowerInvariant(limit[0])}{limit[1..]} is 0", refusal.Message);
    }
}
