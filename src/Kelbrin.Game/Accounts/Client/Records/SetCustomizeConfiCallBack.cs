namespace UserLogin;

/// <summary>A configuration value as the server holds it.</summary>
public sealed class SetCustomizeConfiCallBack
{
    public string? configKey { get; init; }
    public int configVersion { get; init; }
    public string? configVal { get; init; }
    public int id { get; init; }
    public string? merchantAppId { get; init; }
}
