namespace Kelbrin;

/// <summary>What the server keeps for an account; nothing before its first upload.</summary>
public sealed class LoadGameData
{
    public ClientData? clientData { get; init; }
}
