using System.Security.Cryptography;
using Microsoft.Data.Sqlite;

namespace Kelbrin.Server;

/// <summary>The table of accounts. A null key finds and changes nothing.</summary>
internal sealed class AccountStore(Database database)
{
    private const string Select = "SELECT id, live_user_id, email, password, coins FROM accounts";

    /// <summary>192 random bits: the id is all that proves who sends a wallet or deletion request.</summary>
    public static string NewId() => RandomNumberGenerator.GetHexString(48, lowercase: true);

    public Account? ById(string? id) => database.FirstOrNull(Read, $"{Select} WHERE id = $1", id);

    public Account? ByEmail(string? email) => database.FirstOrNull(Read, $"{Select} WHERE email = $1", email);

    public Account? ByPhone(string? phone) => database.FirstOrNull(Read, $"{Select} WHERE phone = $1", phone);

    /// <summary>False when the e-mail or the phone belongs to another account.</summary>
    public bool TryAdd(string id, string? email, string? phone, string? passwordHash) => database.Execute(
        "INSERT OR IGNORE INTO accounts (id, live_user_id, email, phone, password) VALUES ($1, $2, $3, $4, $5)",
        id, RandomNumberGenerator.GetHexString(16, lowercase: true), email, phone, passwordHash) == 1;

    public void SetPassword(string id, string passwordHash) =>
        database.Execute("UPDATE accounts SET password = $2 WHERE id = $1", id, passwordHash);

    public bool TrySetCoins(string? id, int coins) =>
        database.Execute("UPDATE accounts SET coins = $2 WHERE id = $1", id, coins) == 1;

    public bool TryDelete(string? id) => database.Execute("DELETE FROM accounts WHERE id = $1", id) > 0;

    private static Account Read(SqliteDataReader row) => new(
        Id: row.GetString(0),
        LiveUserId: row.GetString(1),
        Email: row.GetValue(2) as string,
        PasswordHash: row.GetValue(3) as string,
        Coins: row.IsDBNull(4) ? null : row.GetInt32(4));
}
