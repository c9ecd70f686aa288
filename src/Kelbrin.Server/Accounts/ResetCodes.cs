using System.Security.Cryptography;

namespace Kelbrin.Server;

/// <summary>The six-digit codes that prove a player can read the account's mail. An account has one at a time.</summary>
internal sealed class ResetCodes(Database database, ServerKeys keys, TimeProvider clock)
{
    public const int LifetimeMinutes = 10;
    private const int Tries = 5;

    public string Issue(string accountId)
    {
        var code = RandomNumberGenerator.GetString("0123456789", 6);
        var expires = clock.GetUtcNow().AddMinutes(LifetimeMinutes).ToUnixTimeSeconds();
        database.Execute(
            "INSERT OR REPLACE INTO reset_codes VALUES ($1, $2, $3, $4)", accountId, Digest(accountId, code), expires, Tries);
        return code;
    }

    /// <summary>Uses the code up if it is right and alive; otherwise uses up one try.</summary>
    public bool TryRedeem(string accountId, string code)
    {
        var redeemed = database.Execute(
            "DELETE FROM reset_codes WHERE account_id = $1 AND digest = $2 AND expires > $3 AND tries_left > 0",
            accountId, Digest(accountId, code), clock.GetUtcNow().ToUnixTimeSeconds()) == 1;
        if (!redeemed)
            database.Execute("UPDATE reset_codes SET tries_left = tries_left - 1 WHERE account_id = $1", accountId);
        return redeemed;
    }

    private byte[] Digest(string accountId, string code) => keys.Digest($"code:{accountId}:{code}");
}
