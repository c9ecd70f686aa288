namespace UserLogin;

/// <summary>Sets a new password with the mailed code.</summary>
public sealed class LoginNetSendResetPwd : LoginNetRequestDataBase
{
    public string? captcha { get; init; }
    public string? email { get; init; }
    public string? newPassword { get; init; }
}
