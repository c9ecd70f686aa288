namespace UserLogin;

/// <summary>Reads one configuration value.</summary>
public sealed class GetCustomizeConfig : LoginNetRequestDataBase
{
    public string? configKey { get; init; }
    public int configVersion { get; init; }
}
