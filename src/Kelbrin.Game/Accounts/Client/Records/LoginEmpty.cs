namespace UserLogin;

/// <summary>An answer that holds nothing.</summary>
public sealed class LoginEmpty;
