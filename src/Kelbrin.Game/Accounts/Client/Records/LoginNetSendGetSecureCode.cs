namespace UserLogin;

/// <summary>Asks for a reset code by mail.</summary>
public sealed class LoginNetSendGetSecureCode : LoginNetRequestDataBase
{
    public string? email { get; init; }
}
