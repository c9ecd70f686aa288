namespace Kelbrin;

/// <summary>The reply to an enciphered request; its data is enciphered too.</summary>
public sealed class ApiResp
{
    public string? data { get; init; }
    public long code { get; init; }
    public string? message { get; init; }
    public string? description { get; init; }
    public long timestamp { get; init; }
}
