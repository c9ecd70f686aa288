namespace Kelbrin.Server;

/// <summary>Named texts by which the operator steers every game, such as the rhythm of the rating prompts.</summary>
internal sealed class ConfigRequests(Database database, ServerOptions options)
{
    public sealed record Form(string? ConfigKey, int ConfigVersion, string? ConfigVal);

    private sealed record Entry(string ConfigKey, int ConfigVersion, string ConfigVal, int Id, string MerchantAppId = "");

    /// <summary>Only the newest version is kept; a key that was never set reads as the empty text.</summary>
    public Reply Get(Form form)
    {
        if (form.ConfigKey is not { Length: > 0 } key)
            return Reply.Malformed;

        var entry = database.FirstOrNull(
            row => new Entry(key, row.GetInt32(0), row.GetString(1), row.GetInt32(2)),
            "SELECT version, value, id FROM config WHERE key = $1", key);
        return Reply.Ok(entry ?? new Entry(key, ConfigVersion: 0, ConfigVal: "", Id: 0));
    }

    public Reply Set(Form form)
    {
        if (!options.AllowConfigWrites)
            return Reply.Forbidden;
        if (form is not { ConfigKey.Length: > 0, ConfigVal: not null })
            return Reply.Malformed;

        database.Execute(
            """
            INSERT INTO config (key, version, value) VALUES ($1, $2, $3)
            ON CONFLICT (key) DO UPDATE SET version = $2, value = $3
            """,
            form.ConfigKey, form.ConfigVersion, form.ConfigVal);
        return Reply.Ok(new { data = form.ConfigVal });
    }
}
