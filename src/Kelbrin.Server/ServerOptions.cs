namespace Kelbrin.Server;

/// <summary>The operator's settings; each property is also a command-line option of the same name.</summary>
public sealed record ServerOptions
{
    /// <summary>The folder of the database, the keys and unsent mail.</summary>
    public required string Data { get; init; }

    /// <summary>Addresses to listen on, between semicolons. Port 0 is any free one; plain HTTP serves only the pages.</summary>
    public string Urls { get; init; } = "https://127.0.0.1:0;http://127.0.0.1:0";

    /// <summary>The name and port by which games reach the server, where that is not the address it listens on.</summary>
    public string? Host { get; init; }

    /// <summary>A PKCS #12 file to use in place of the server's own certificate.</summary>
    public string? Certificate { get; init; }

    public string? CertificatePassword { get; init; }

    /// <summary>Lets anyone who reaches the server change configuration values: the request carries no credentials.</summary>
    public bool AllowConfigWrites { get; init; }

    /// <summary>Where to send mail; without it, mail is written to the data folder.</summary>
    public SmtpOptions? Smtp { get; init; }

    /// <summary>Sign-ins that one address may send in a minute, whichever accounts they name.</summary>
    public int SignInsPerMinute { get; init; } = 20;

    /// <summary>Sign-ups that one address may send in a minute.</summary>
    public int SignUpsPerMinute { get; init; } = 10;

    /// <summary>Visits as a guest that one address may begin or resume in a minute.</summary>
    public int GuestSignInsPerMinute { get; init; } = 10;

    /// <summary>Reset codes that one address may ask for in a minute, whichever accounts they are for.</summary>
    public int CodeRequestsPerMinute { get; init; } = 5;

    /// <summary>Password resets that one address may send in a minute.</summary>
    public int ResetsPerMinute { get; init; } = 10;

    /// <summary>Reset codes that may be tried for one account in a day, over all the codes it is sent.</summary>
    public int ResetTriesPerDay { get; init; } = 10;

    /// <summary>
    /// Wallet loads that one address may send in a minute. A game loads once after each sign-in, sign-up or guest visit,
    /// and again right before each upload, so that it adds its own change to what another device left; it tries a failed
    /// load again after 2 s, then 4 s, 8 s and so on.
    /// </summary>
    public int WalletLoadsPerMinute { get; init; } = 120;

    /// <summary>
    /// Wallet uploads that one address may send in a minute. A game sends one at a time, and only after the coins change:
    /// buying in the shop as fast as a player can tap comes to about one a second. One turned away loses nothing, as the
    /// game keeps its newest balance and sends it again.
    /// </summary>
    public int WalletUploadsPerMinute { get; init; } = 120;

    /// <summary>Keeps the passwords out of any log that prints the options.</summary>
    public override string ToString() => $"{Data} at {Urls}";

    internal static bool IsSecure(string url) => url.StartsWith("https://", StringComparison.OrdinalIgnoreCase);

    internal void Validate()
    {
        if (string.IsNullOrWhiteSpace(Data))
            throw new ArgumentException("No data folder is set.");
        if (!Urls.Split(';').Any(IsSecure))
            throw new ArgumentException("One of the addresses must begin with https://.");
        if (Smtp is not null && (string.IsNullOrWhiteSpace(Smtp.Host) || !Credentials.IsMailbox(Smtp.From)))
            throw new ArgumentException("Sending mail needs smtp:host and an address in smtp:from.");
        foreach (var (name, limit) in Limits)
        {
            if (limit < 1)
                throw new ArgumentException($"{name} is {limit}; every limit must allow at least one request.");
        }
    }

    /// <summary>Each limit under the name that the operator sets it by.</summary>
    private IEnumerable<(string Name, int Value)> Limits =>
        new[]
        {
            (nameof(SignInsPerMinute), SignInsPerMinute),
            (nameof(SignUpsPerMinute), SignUpsPerMinute),
            (nameof(GuestSignInsPerMinute), GuestSignInsPerMinute),
            (nameof(CodeRequestsPerMinute), CodeRequestsPerMinute),
            (nameof(ResetsPerMinute), ResetsPerMinute),
            (nameof(ResetTriesPerDay), ResetTriesPerDay),
            (nameof(WalletLoadsPerMinute), WalletLoadsPerMinute),
            (nameof(WalletUploadsPerMinute), WalletUploadsPerMinute),
        }.Select(limit => (char.ToLowerInvariant(limit.Item1[0]) + limit.Item1[1..], limit.Item2));
}
