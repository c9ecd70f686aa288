namespace UserLogin;

/// <summary>The account that a guest's sign-in opened.</summary>
public sealed class LoginNetBackVisitorLogin
{
    public string? id { get; init; }
    public string? token { get; init; }
}
