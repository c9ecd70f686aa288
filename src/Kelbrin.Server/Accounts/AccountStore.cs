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
        TakeOneSpellings(log);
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
    /// An earlier server kept an address as it was typed, so an accent typed apart from its letter stayed apart, and a
    /// later one kept a capital İ. Each such address takes its one spelling now, by which it opens however it is typed.
    /// Where another account already has that spelling, the two were made apart by that fault: neither is merged, moved
    /// or deleted, and the one with the one spelling opens by the address. An address too long in its one spelling is
    /// kept as it is, though no spelling opens it. The operator is told of each by its address, never by its id, which
    /// is all that proves who sends a wallet or deletion request.
    /// </summary>
    private void TakeOneSpellings(ILogger log)
    {
        var (pairs, unopened) = database.Atomically(() =>
        {
            var (pairs, unopened) = (0, 0);
            foreach (var (id, stored) in NonAsciiAddresses())
            {
                if (Credentials.Email(stored) is not { } spelling)
                {
                    unopened++;
                    LogUnopened(log, stored);
                }
                else if (spelling != stored
                    && database.Execute("UPDATE OR IGNORE accounts SET email = $2 WHERE id = $1", id, spelling) == 0)
                {
                    pairs++;
                    LogApart(log, stored, spelling);
                }
            }

            return (pairs, unopened);
        });
        if (pairs + unopened > 0)
        {
            log.LogWarning(
                "Pairs of spellings of one address: {Pairs}; addresses that no spelling opens: {Unopened}; each is named " +
                "above.", pairs, unopened);
        }
    }

    private static void LogApart(ILogger log, string earlier, string spelling) => log.LogWarning(
        "The account of {Earlier} keeps that earlier spelling of its address, because the account of {Spelling} has the " +
        "address in its one spelling and alone opens by it. Rename or delete one of the two in accounts.db.",
        earlier, spelling);

    private static void LogUnopened(ILogger log, string stored) => log.LogWarning(
        "No spelling opens the account of {Email} by its address: in its one spelling it has {Length} characters and is " +
        "no address that the server takes, which has at most {Limit}. The account is kept as it is; give it a shorter " +
        "address in accounts.db, or delete it.",
        stored, Credentials.OneSpelling(stored)?.Length, Credentials.MaxEmailLength);

    // Text in plain ASCII has but one spelling.
    private List<(string Id, string Email)> NonAsciiAddresses() => database.All(
        row => (row.GetString(0), row.GetString(1)), "SELECT id, email FROM accounts WHERE email GLOB '*[^ -~]*'");

    private static Account Read(SqliteDataReader row) => new(
        Id: row.GetString(0),
        LiveUserId: row.GetString(1),
        Email: row.GetValue(2) as string,
        PasswordHash: row.GetValue(3) as string,
        Coins: row.IsDBNull(4) ? null : row.GetInt32(4));
}
