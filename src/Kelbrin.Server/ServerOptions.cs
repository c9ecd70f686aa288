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
    }
}
