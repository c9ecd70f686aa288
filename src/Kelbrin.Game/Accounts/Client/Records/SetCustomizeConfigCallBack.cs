namespace UserLogin;

/// <summary>The answer to a configuration write.</summary>
public sealed class SetCustomizeConfigCallBack
{
    public string? data { get; init; }
}
