namespace Kelbrin;

/// <summary>What the game has uploaded for an account.</summary>
public sealed class ClientData
{
    public Wallet? wallet { get; init; }
}
