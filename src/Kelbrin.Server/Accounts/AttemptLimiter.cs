namespace Kelbrin.Server;

/// <summary>Counts attempts in the database, so that a restart does not hand out new ones.</summary>
internal sealed class AttemptLimiter(Database database, ServerKeys keys, TimeProvider clock)
{
    /// <summary>Counts one attempt unless the limit is reached. Taken up front, so parallel guesses gain nothing.</summary>
    public bool TryTake(Limit limit, string subject) => database.Atomically(() =>
    {
        var now = clock.GetUtcNow();
        database.Execute("DELETE FROM attempts WHERE expires <= $1", now.ToUnixTimeSeconds());
        return database.Execute(
            "INSERT INTO attempts SELECT $1, $2 WHERE (SELECT count(*) FROM attempts WHERE subject = $1) < $3",
            Key(limit, subject), (now + limit.Window).ToUnixTimeSeconds(), limit.Attempts) == 1;
    });

    public void Forgive(Limit limit, string subject) =>
        database.Execute("DELETE FROM attempts WHERE subject = $1", Key(limit, subject));

    // Hashed, because the subject may be the address of someone who never signed up.
    private byte[] Key(Limit limit, string subject) => keys.Digest($"{limit.Name}:{subject}");
}
