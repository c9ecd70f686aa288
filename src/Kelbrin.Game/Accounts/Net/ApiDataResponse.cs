namespace Kelbrin;

/// <summary>A reply whose data comes in clear, with a word for success.</summary>
public sealed record ApiDataResponse<T>(string? status, T? response_data, long unix_ms, string? error, long error_code)
{
    public bool IsOK() => status == "success";
}
