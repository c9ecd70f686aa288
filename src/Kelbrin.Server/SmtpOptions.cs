namespace Kelbrin.Server;

/// <summary>The mail relay that carries reset codes.</summary>
public sealed class SmtpOptions
{
    public required string Host { get; init; }

    public int Port { get; init; } = 587;

    /// <summary>The sender's address.</summary>
    public required string From { get; init; }

    public string? User { get; init; }

    public string? Password { get; init; }
}
