using System.Text.Json;
using System.Text.Json.Serialization;
using Master;

namespace Kelbrin;

/// <summary>
/// What this device changed in an account's coins since it last saw that account's wallet: the wallet's value that the
/// change starts from, and the newest balance. The wallet is owed <see cref="newest"/> − <see cref="start"/>.
/// </summary>
public sealed record WalletChange(int start, int newest)
{
    /// <summary>A balance that was sent without an answer: the wallet may have taken it, or not.</summary>
    [JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)]
    public int? sent { get; init; }

    [JsonIgnore]
    public long change => (long)newest - start;
}

/// <summary>
/// The change of each account, kept in the save under the account's id and signed as the economy is, so that neither a
/// lost connection, a restart nor a hand edit loses or makes coins. Held in memory once read.
/// </summary>
public static class WalletChanges
{
    private const string Key = "wallet_changes", DigestKey = "wallet_changes_digest";

    /// <summary>The unsigned newest balances of the version before; anybody could have written them.</summary>
    private const string UnsignedKey = "wallet_unsent";

    private static Dictionary<string, WalletChange>? _all;

    public static IReadOnlyDictionary<string, WalletChange> All => _all ??= Read();

    public static WalletChange? Of(string account) => All.GetValueOrDefault(account);

    /// <summary>Keeps the account's change, or forgets it when <paramref name="change"/> is null, and saves.</summary>
    public static void Set(string account, WalletChange? change)
    {
        var all = _all ??= Read();
        if (change is null ? !all.Remove(account) : all.TryGetValue(account, out var kept) && kept == change)
            return;
        if (change is not null)
            all[account] = change;
        Write(all);
    }

    /// <summary>The settings that hold the changes, as they are stored: what must outlive a wipe of the save.</summary>
    public static IReadOnlyDictionary<string, string> Stored() => All.Count == 0
        ? new Dictionary<string, string>()
        : new Dictionary<string, string>
        {
            [Key] = PlayerPrefsMgr.GetString(Key),
            [DigestKey] = PlayerPrefsMgr.GetString(DigestKey),
        };

    private static Dictionary<string, WalletChange> Read()
    {
        if (PlayerPrefsMgr.HasKey(UnsignedKey))
        {
            // Conservative: such a balance may be an honest one that was never sent, but nothing tells it from an edit.
            Log.Warning($"{UnsignedKey}: Coins that an earlier version kept unsigned for the wallets cannot be trusted, and"
                + " are forgotten.");
            PlayerPrefsMgr.DeleteKey(UnsignedKey);
        }
        if (!PlayerPrefsMgr.HasKey(Key) && !PlayerPrefsMgr.HasKey(DigestKey))
            return [];

        string text = PlayerPrefsMgr.GetString(Key);
        var all = Upgrade.VerifyMd5Hash(Signed(text), PlayerPrefsMgr.GetString(DigestKey)) ? Parse(text) : null;
        var sound = all?.Where(entry => entry.Value is { start: >= 0, newest: >= 0, sent: null or >= 0 })
            .ToDictionary(entry => entry.Key, entry => entry.Value!) ?? [];
        if (sound.Count == 0 || sound.Count != all?.Count)
        {
            string why = all is null ? "The coins that this device changed for the wallets fail their check, and are forgotten."
                : sound.Count == all.Count ? "The record of the coins that this device changed for the wallets holds nothing."
                : "Some coins that this device changed for the wallets are no count of coins, and are forgotten.";
            Log.Warning($"{Key}: {why}");
            Write(sound);
        }
        return sound;
    }

    /// <summary>None when the text is no record at all.</summary>
    private static Dictionary<string, WalletChange?>? Parse(string text)
    {
        try
        {
            return JsonSerializer.Deserialize<Dictionary<string, WalletChange?>>(text) ?? [];
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private static void Write(Dictionary<string, WalletChange> all)
    {
        if (all.Count == 0)
        {
            PlayerPrefsMgr.DeleteKey(Key);
            PlayerPrefsMgr.DeleteKey(DigestKey);
            return;
        }
        string text = JsonSerializer.Serialize(all);
        PlayerPrefsMgr.SetString(Key, text);
        PlayerPrefsMgr.SetString(DigestKey, Upgrade.GetMd5Hash(Signed(text)));
        PlayerPrefsMgr.Save();
    }

    // The key is part of what is signed, so that no other signed text of the save passes for a record of coins.
    private static string Signed(string text) => $"{Key}:{text}";
}
