namespace UserLogin;

/// <summary>Adds coins to an account.</summary>
public sealed class LoginNetGetGetCoin : LoginNetRequestDataBase
{
    public long goldCoin { get; init; }
    public string? userId { get; init; }
}
