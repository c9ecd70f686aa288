namespace Kelbrin.Server;

/// <summary>How often something may be tried for one account within a sliding window.</summary>
internal sealed record Limit(string Name, int Attempts, TimeSpan Window)
{
    public static readonly Limit SignIn = new("sign-in", 10, TimeSpan.FromMinutes(15));
    public static readonly Limit ResetCode = new("reset-code", 5, TimeSpan.FromHours(1));

    /// <summary>Tries of reset codes over all the codes an account is sent: five a code add up to hundreds a day.</summary>
    public static Limit ResetTries(int perDay) => new("reset-try", perDay, TimeSpan.FromDays(1));
}
