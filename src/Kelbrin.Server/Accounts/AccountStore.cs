using System.Security.Cryptography;
using Microsoft.Data.Sqlite;
using Microsoft.Extensions.Logging;

namespace Kelbrin.Server;

/// <summary>The table of accounts. A null key finds and changes nothing.</summary>
internal sealed class AccountStore
{
    private const string Select = "SELECT id, live_user_id, email, password, coins FROM accounts";

    private readonly Database database;

    public AccountStore(Database database, ILogger<AccountStore> log)
    {
        this.database = database;
        ComposeEarlierSpellings(log);
    }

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

    /// <summary>
    /// An earlier server kept an address as it was typed, so an accent typed apart from its letter stayed apart. Each such
    /// address takes its one spelling now, by which it opens however it is typed. Where another account already has that
    /// spelling, the two were made apart by that fault: neither is merged, moved or deleted, the one with the composed
    /// spelling opens by the address, and the operator is told.
    /// </summary>
    private void ComposeEarlierSpellings(ILogger log)
    {
        var apart = database.Atomically(() =>
        {
            // Text in plain ASCII has but one spelling.
            var stored = database.All(
                row => (Id: row.GetString(0), Email: row.GetString(1)),
                "SELECT id, email FROM accounts WHERE email GLOB '*[^ -~]*'");
            var taken = 0;
            foreach (var (id, email) in stored)
            {
                if (Credentials.Email(email) is { } composed && composed != email
                    && database.Execute("UPDATE OR IGNORE accounts SET email = $2 WHERE id = $1", id, composed) == 0)
                    taken++;
            }

            return taken;
        });
        if (apart > 0)
        {
            log.LogWarning(
                "{Count} accounts keep an address whose accents are typed apart, because another account has it with them " +
                "composed; only that one opens by the address. Rename or delete one of each pair in accounts.db.", apart);
        }
    }

    private static Account Read(SqliteDataReader row) => new(
        Id: row.GetString(0),
        LiveUserId: row.GetString(1),
        Email: row.GetValue(2) as string,
        PasswordHash: row.GetValue(3) as string,
        Coins: row.IsDBNull(4) ? null : row.GetInt32(4));
}
