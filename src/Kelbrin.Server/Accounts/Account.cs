namespace Kelbrin.Server;

/// <summary>One player's row. A visitor has no e-mail and no password; coins are null until the first upload.</summary>
internal sealed record Account(string Id, string LiveUserId, string? Email, string? PasswordHash, int? Coins)
{
    public bool IsVisitor => Email is null;
}
