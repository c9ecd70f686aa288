namespace Kelbrin;

/// <summary>An account's coins.</summary>
public sealed class Wallet
{
    public int gem { get; init; }
}
