namespace UserLogin;

/// <summary>Writes one configuration value.</summary>
public sealed class SetCustomizeConfig : LoginNetRequestDataBase
{
    public string? configKey { get; init; }
    public int configVersion { get; init; }
    public string? configVal { get; init; }
}
