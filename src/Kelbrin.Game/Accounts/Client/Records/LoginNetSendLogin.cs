namespace UserLogin;

/// <summary>A sign-in by e-mail, by phone or by both.</summary>
public sealed class LoginNetSendLogin : LoginNetRequestDataBase
{
    public string? email { get; init; }
    public string? password { get; init; }
    public string? phone { get; init; }
}
