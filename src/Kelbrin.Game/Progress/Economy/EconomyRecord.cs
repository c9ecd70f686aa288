/*
 * Carries the economy between Settings and memory. Upgrade holds one record, changes its fields
 * directly and calls Write from SaveValues, which adds the digest over _TH and saves the settings.
 * On loading, the order is Read, then _TH for the check, then Mend: mending earlier would alter
 * the text that the stored digest was taken over.
 */
using System.Globalization;

namespace Kelbrin;

/// <summary>The economy's values and their stored keys. A new record is that of a fresh installation.</summary>
internal sealed class EconomyRecord
{
    private const string CoinsKey = "coins";
    private const string MedalsKey = "medals";
    private const string FullAtKey = "maxLifesTime";
    private const string ArtifactKey = "add_damage";

    public readonly int[] specCount = [.. Enumerable.Repeat(Upgrade.Locked, Powerup.Count)];
    public readonly int[] values = [.. Enumerable.Repeat(Upgrade.Locked, (int)Morv_UPGRADE_ENTITY.ALL)];
    public readonly bool[] unlockedLocation = new bool[3];
    public readonly GuardedBalance coins = new(mask: 0x3C61_A7D9, value: 0);
    public readonly GuardedBalance medals = new(mask: 0x59E4_0B72, value: 2);
    /// <summary>
    /// Starts at zero ticks, the same as ReadFullAt gives for a missing key, so a record read from
    /// empty settings has the same _TH text as a new one. A moment in the past means full lives.
    /// </summary>
    public DateTime maxLifesTime;
    public bool addDamage;

    /// <summary>
    /// Write stores the medals key every time, even for a balance of 0, so this one key tells
    /// whether an economy was ever saved.
    /// </summary>
    public static bool WasEverWritten => Settings.HasKey(MedalsKey);

    public static EconomyRecord Read()
    {
        var record = new EconomyRecord { maxLifesTime = ReadFullAt(), addDamage = Settings.GetInt(ArtifactKey) > 0 };
        // The fallback is the new record's own balance, so a missing key gives 0 coins or 2
        // medals.
        record.coins.Value = Settings.GetInt(CoinsKey, record.coins.Value);
        record.medals.Value = Settings.GetInt(MedalsKey, record.medals.Value);
        for (int id = 0; id < record.specCount.Length; id++)
            record.specCount[id] = Settings.GetInt(SpecKey(id), Upgrade.Locked);
        for (int entity = 0; entity < record.values.Length; entity++)
            record.values[entity] = Settings.GetInt(UpgradeKey(entity), Upgrade.Locked);
        for (int location = 0; location < record.unlockedLocation.Length; location++)
            record.unlockedLocation[location] = Settings.GetInt(LocationKey(location)) > 0;
        return record;
    }

    /// <summary>Brings every value within the bounds that the game counts on, and says whether one was outside them.</summary>
    public bool Mend()
    {
        bool mended = false;
        // Notes in the shared flag whether a value had to change; the flag is only ever raised, so
        // a later value within bounds can't hide an earlier one outside them.
        int Mended(string key, int value, int lowest, int highest)
        {
            int within = Settings.Mend(key, value, lowest, highest);
            mended |= within != value;
            return within;
        }

        for (int id = 0; id < specCount.Length; id++)
            specCount[id] = Mended(SpecKey(id), specCount[id], Upgrade.Locked, Upgrade.MostCharges);
        for (int entity = 0; entity < values.Length; entity++)
            values[entity] = Mended(UpgradeKey(entity), values[entity], Upgrade.Locked, Upgrade.TopLevel);
        coins.Value = Mended(CoinsKey, coins.Value, 0, int.MaxValue);
        medals.Value = Mended(MedalsKey, medals.Value, 0, int.MaxValue);

        // No wait for the lives is longer than that for all of them.
        var latest = Application.UtcNow.AddMinutes(CONST.MAX_LIFE_COUNT * CONST.ADD_LIFE_MINUTES_COUNT);
        // Only the upper end needs a bound, as any past moment just means full lives.
        if (maxLifesTime <= latest)
            return mended;
        Log.Warning(FormattableString.Invariant($"The save's {FullAtKey} lies beyond {latest:u}, so that holds."));
        maxLifesTime = latest;
        return true;
    }

    public void Write()
    {
        for (int id = 0; id < specCount.Length; id++)
            Settings.SetInt(SpecKey(id), specCount[id]);
        Settings.SetInt(CoinsKey, coins.Value);
        Settings.SetInt(MedalsKey, medals.Value);
        // A tick count doesn't fit an int, so it is stored as text, in the invariant form that
        // ReadFullAt parses.
        Settings.SetString(FullAtKey, maxLifesTime.Ticks.ToString(CultureInfo.InvariantCulture));
        for (int entity = 0; entity < values.Length; entity++)
            Settings.SetInt(UpgradeKey(entity), values[entity]);
        Settings.SetInt(ArtifactKey, addDamage ? 1 : 0);
        for (int location = 0; location < unlockedLocation.Length; location++)
            Settings.SetInt(LocationKey(location), unlockedLocation[location] ? 1 : 0);
    }

    /// <summary>The text that the stored digest is taken over. Changing its form would reset every player's economy.</summary>
    public string _TH()
    {
        // Invariant, because the minus sign of a locked entry could otherwise vary with the
        // culture and break the digest.
        static string Starred(int[] numbers) =>
            string.Concat(numbers.Select(number => FormattableString.Invariant($"{number}*")));

        string locations = string.Concat(unlockedLocation.Select(open => open ? '1' : '0'));
        string balances = FormattableString.Invariant($"{coins.Value}-{medals.Value}*{maxLifesTime.Ticks}*");
        // For a new record this gives "-1*-1*-1*0-2*0*", then "-1*" eight times, then
        // "False*000000000*": three closed locations and the six fixed zeros.
        return $"{Starred(specCount)}{balances}{Starred(values)}{addDamage}*{locations}000000*";
    }

    private static DateTime ReadFullAt()
    {
        string stored = Settings.GetString(FullAtKey, "0");
        // The range is checked first because the DateTime constructor throws on ticks outside it.
        if (long.TryParse(stored, CultureInfo.InvariantCulture, out long ticks) && ticks >= 0 && ticks <= DateTime.MaxValue.Ticks)
            return new DateTime(ticks, DateTimeKind.Utc);
        Log.Warning($"The save's {FullAtKey} of \"{stored}\" is no time, so the lives are full now.");
        return Application.UtcNow;
    }

    private static string SpecKey(int id) => $"spec_{id}";
    /// <summary>
    /// The enum member's name is part of the key, as in upgrade_TOMATO, so renaming a member loses
    /// sight of the level stored under the old name.
    /// </summary>
    private static string UpgradeKey(int entity) => $"upgrade_{(Morv_UPGRADE_ENTITY)entity}";
    private static string LocationKey(int location) => $"location_unlocked_{location}";
}
