namespace UserLogin;

/// <summary>A guest's sign-in by device.</summary>
public sealed class LoginNetSendVistorLogin : LoginNetRequestDataBase
{
    public string? uuid { get; init; }
    public string? userId { get; init; }
    public string? timeZone { get; init; }
}
