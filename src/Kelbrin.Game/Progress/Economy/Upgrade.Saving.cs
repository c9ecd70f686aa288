using System.Security.Cryptography;
using System.Text;

namespace Kelbrin;

public static partial class Upgrade
{
    private const string HashKey = "hash";

    private static EconomyRecord? _saved;

    private static EconomyRecord Saved => _saved ?? Load();

    /// <summary>Writes the whole economy with its digest.</summary>
    public static void SaveValues()
    {
        // Reading the balances checks them, so that an edited one is never signed.
        _ = (_coins, _medals);
        Saved.Write();
        Settings.SetString(HashKey, GetMd5Hash(Saved._TH()));
        Settings.Save();
    }

    /// <summary>Takes away everything that was earned or bought, but leaves all plants and power-ups introduced.</summary>
    public static void Reset()
    {
        Array.Clear(Saved.specCount);
        Array.Clear(Saved.values);
        Array.Clear(Saved.unlockedLocation);
        Saved.addDamage = false;
        Saved.maxLifesTime = Application.UtcNow;
        _coins = 0;
        _medals = 0;
        SaveValues();
    }

    /// <summary>Ties a text to this device. It shows casual edits of the save and protects no secret.</summary>
    internal static string GetMd5Hash(string input, bool old = false)
    {
        bool adLayerId = old && Morv_Platform.current == PLATFORM.AndroidPlayMarket;
        string uid = adLayerId ? Ulx_ADV.getDeviceID() : Application.DeviceId;
        return Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(input + uid + Morv_Platform.prefix)));
    }

    internal static bool VerifyMd5Hash(string input, string hash, bool old = false) =>
        string.Equals(GetMd5Hash(input, old), hash, StringComparison.OrdinalIgnoreCase);

    private static EconomyRecord Load()
    {
        Log.Info("constructor Upgrade");
        bool firstStart = !EconomyRecord.WasEverWritten;
        _saved = EconomyRecord.Read();
        string state = _saved._TH();
        string hash = Settings.GetString(HashKey, "XXXXX");

        bool intact = !firstStart && VerifyMd5Hash(state, hash);
        if (intact || firstStart || state == new EconomyRecord()._TH() || VerifyMd5Hash(state, hash, old: true))
        {
            // Only now, as the digest is taken over the values as they were stored.
            if (_saved.Mend() || !intact)
                SaveValues();
        }
        else
        {
            // The save may be an honest player's after all, so it must be possible to get it back.
            Log.Warning("The saved economy fails its check. It is kept aside and starts anew.");
            Settings.KeepAside();
            Reset();
        }
        return _saved;
    }
}
