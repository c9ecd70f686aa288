/*
 * Opens accounts.db in the data folder, creates its tables, and runs numbered-argument SQL over
 * one connection. Execute, FirstOrNull and All take the same lock, build their command through
 * Command, and finish with its rows before they let go. Atomically holds that lock around a whole
 * piece of work, so calls made inside it on the same thread re-enter the lock and join its
 * transaction.
 */
using Microsoft.Data.Sqlite;

namespace Kelbrin.Server;

/// <summary>The server's SQLite file. Statements name their arguments $1, $2, …; a write is on disk when it returns.</summary>
internal sealed class Database : IDisposable
{
    private const string Schema = """
        PRAGMA synchronous = EXTRA;
        PRAGMA secure_delete = ON;
        PRAGMA foreign_keys = ON;

        CREATE TABLE IF NOT EXISTS accounts (
            id           TEXT PRIMARY KEY,
            live_user_id TEXT NOT NULL,
            email        TEXT UNIQUE,
            phone        TEXT UNIQUE,
            password     TEXT,
            coins        INTEGER);

        CREATE TABLE IF NOT EXISTS reset_codes (
            account_id   TEXT PRIMARY KEY REFERENCES accounts (id) ON DELETE CASCADE,
            digest       BLOB NOT NULL,
            expires      INTEGER NOT NULL,
            tries_left   INTEGER NOT NULL);

        CREATE TABLE IF NOT EXISTS attempts (
            subject      BLOB NOT NULL,
            expires      INTEGER NOT NULL);
        CREATE INDEX IF NOT EXISTS attempts_by_subject ON attempts (subject);
        CREATE INDEX IF NOT EXISTS attempts_by_expiry ON attempts (expires);

        CREATE TABLE IF NOT EXISTS config (
            id           INTEGER PRIMARY KEY,
            key          TEXT NOT NULL UNIQUE,
            version      INTEGER NOT NULL,
            value        TEXT NOT NULL);
        INSERT OR IGNORE INTO config (key, version, value)
            VALUES ('LevelGuideOpen', 1, 'false'), ('GameDurationOpen', 1, 'false');
        """;

    private readonly Lock gate = new();
    private readonly SqliteConnection connection;
    /// <summary>
    /// Read and written only under the gate; tells a nested Atomically that a transaction is
    /// already open.
    /// </summary>
    private bool inTransaction;

    public Database(ServerOptions options)
    {
        var path = Path.Combine(options.Data, "accounts.db");
        // Creating the empty file first gives it owner-only rights on Unix; SQLite takes an empty
        // file for a new database.
        PrivateFiles.EnsureExists(path, () => []);
        connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = path, Pooling = false }.ToString());
        try
        {
            connection.Open();
            Execute(Schema);
        }
        catch
        {
            // A constructor that throws leaves its caller nothing to dispose of, so the connection
            // is closed here.
            connection.Dispose();
            throw;
        }
    }

    /// <summary>Returns how many rows changed.</summary>
    public int Execute(string sql, params object?[] arguments)
    {
        lock (gate)
        {
            using var command = Command(sql, arguments);
            return command.ExecuteNonQuery();
        }
    }

    /// <summary>
    /// Reads the first row at most; null means that no row matched.
    /// </summary>
    public T? FirstOrNull<T>(Func<SqliteDataReader, T> read, string sql, params object?[] arguments)
        where T : class
    {
        lock (gate)
        {
            using var command = Command(sql, arguments);
            using var rows = command.ExecuteReader();
            return rows.Read() ? read(rows) : null;
        }
    }

    public List<T> All<T>(Func<SqliteDataReader, T> read, string sql, params object?[] arguments)
    {
        lock (gate)
        {
            using var command = Command(sql, arguments);
            using var rows = command.ExecuteReader();
            var all = new List<T>();
            while (rows.Read())
                all.Add(read(rows));
            return all;
        }
    }

    /// <summary>Keeps all the writes of <paramref name="work"/> or none, with no other request in between. May nest.</summary>
    public T Atomically<T>(Func<T> work)
    {
        lock (gate)
        {
            // SQLite has no nested transactions, so inner work joins the outer one, and its writes
            // are kept or dropped with it.
            if (inTransaction)
                return work();

            using var transaction = connection.BeginTransaction();
            inTransaction = true;
            try
            {
                // If the work throws, Commit is skipped and disposing of the transaction rolls it
                // back. The work must be finished when it returns.
                var result = work();
                transaction.Commit();
                return result;
            }
            finally
            {
                inTransaction = false;
            }
        }
    }

    public void Dispose()
    {
        lock (gate)
            connection.Dispose();
    }

    private SqliteCommand Command(string sql, object?[] arguments)
    {
        var command = connection.CreateCommand();
        command.CommandText = sql;
        // The first argument, at index 0, becomes $1. A null must be sent as DBNull, since the
        // library refuses a parameter without a value.
        for (var i = 0; i < arguments.Length; i++)
            command.Parameters.AddWithValue($"${i + 1}", arguments[i] ?? DBNull.Value);
        return command;
    }
}
