using System.Text.Json;
using Master;

namespace Kelbrin;

/// <summary>
/// The newest balance of each account that its wallet has not taken yet, kept in the save under the account's id, so that
/// neither a lost connection nor a restart loses the coins.
/// </summary>
public static class UnsentBalances
{
    private const string Key = "wallet_unsent";

    public static bool Any => PlayerPrefsMgr.GetString(Key) != "";

    public static int? Of(string account) => Read().TryGetValue(account, out int coins) ? coins : null;

    /// <summary>The balance of <paramref name="first"/> if one waits, else any other account's.</summary>
    public static (string Account, int Coins)? Next(string? first)
    {
        var all = Read();
        if (first is not null && all.TryGetValue(first, out int own))
            return (first, own);
        return all.Count > 0 ? (all.First().Key, all.First().Value) : null;
    }

    public static void Keep(string account, int coins)
    {
        var all = Read();
        all[account] = coins;
        Write(all);
    }

    /// <summary>Forgets the account's balance or, when <paramref name="coins"/> are given, only that one.</summary>
    public static void Forget(string account, int? coins = null)
    {
        var all = Read();
        if (all.TryGetValue(account, out int kept) && (coins is null || coins == kept) && all.Remove(account))
            Write(all);
    }

    private static Dictionary<string, int> Read()
    {
        string text = PlayerPrefsMgr.GetString(Key);
        try
        {
            return text == "" ? [] : JsonSerializer.Deserialize<Dictionary<string, int>>(text) ?? [];
        }
        catch (JsonException)
        {
            // Said once: what cannot be read now never will be, and waiting on it would hold up every upload after it.
            Log.Warning("The coins kept for the accounts' wallets cannot be read, and are forgotten.");
            PlayerPrefsMgr.DeleteKey(Key);
            return [];
        }
    }

    private static void Write(Dictionary<string, int> all)
    {
        if (all.Count == 0)
        {
            PlayerPrefsMgr.DeleteKey(Key);
            return;
        }
        PlayerPrefsMgr.SetString(Key, JsonSerializer.Serialize(all));
        PlayerPrefsMgr.Save();
    }
}
