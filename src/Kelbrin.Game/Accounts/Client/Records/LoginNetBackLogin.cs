namespace UserLogin;

/// <summary>The account that a sign-in opened.</summary>
public sealed class LoginNetBackLogin
{
    public string? id { get; init; }
    public string? liveUserId { get; init; }
}
