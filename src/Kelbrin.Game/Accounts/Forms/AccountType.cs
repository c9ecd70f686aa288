namespace UserLogin;

/// <summary>What a form identifies the player by.</summary>
public enum AccountType
{
    Email,
    Phone,
}
