namespace UserLogin;

/// <summary>A sign-up; the phone is optional.</summary>
public sealed class LoginNetSendRegister : LoginNetRequestDataBase
{
    public string? email { get; init; }
    public string? phone { get; init; }
    public string? password { get; init; }
}
