namespace UserLogin;

/// <summary>A fresh token.</summary>
public sealed class LoginNetBackRefreshToken : LoginNetRequestDataBase
{
    public int expireTime { get; init; }
    public string? token { get; init; }
}
