namespace Kelbrin;

/// <summary>A reply whose data comes in clear, with a flag for success.</summary>
public sealed record ApiResp<T>(T? data, long errCode, string? msg, bool isResponseSuccess)
{
    public bool IsSuc() => isResponseSuccess;
}
