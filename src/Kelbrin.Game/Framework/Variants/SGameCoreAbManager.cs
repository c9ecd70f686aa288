/*
 * Chooses between the built-in balance record and a variant that is kept as Base64 text in the
 * player's preferences. LoadFromAbGameCoreData decodes the stored text, and UpdateAbGameCoreData
 * decodes a received one and stores it if it is accepted. Both go through Decode and then a
 * version check against the generation that SaveGameCoreVersion has stored. While that is still 0,
 * a variant of any generation can pass.
 */
using System.Text;
using System.Text.Json;

namespace Master;

/// <summary>
/// Lets a newer revision of the balance data, received as Base64 of its JSON, replace the built-in one, and keeps a player on
/// the generation that they started with.
/// </summary>
public static class SGameCoreAbManager
{
    private const string VersionKey = "PlayCoreDataVersion", VariantKey = "AbGameCoreData";

    /// <summary>The player's generation; 0 until one is stored.</summary>
    public static int GetGameCoreVersion() => PlayerPrefsMgr.GetInt(VersionKey);

    /// <summary>
    /// Writes only while no generation is stored. A later build with a higher built-in generation
    /// therefore leaves the player's number as it is.
    /// </summary>
    public static void SaveGameCoreVersion<T>(T builtIn) where T : ISGameCoreVersion
    {
        if (GetGameCoreVersion() == 0)
        {
            PlayerPrefsMgr.SetInt(VersionKey, builtIn.GetVersion());
            PlayerPrefsMgr.Save();
        }
        Trace($"TagGameCoreVersion, {VersionKey}:{GetGameCoreVersion()}");
    }

    /// <summary>The record to play with. <paramref name="json"/> is set when that is the stored variant.</summary>
    public static T LoadFromAbGameCoreData<T>(T builtIn, out string? json) where T : ISGameCoreVersion
    {
        Begin("load", "init", builtIn);
        // An empty or unreadable text decodes to null, which leads to the built-in record and a
        // null json.
        string stored = PlayerPrefsMgr.GetString(VariantKey);
        Trace(stored.Length == 0 ? "sp AbGameCoreData is empty" : "load player pref AbGameCoreData str:" + stored);
        (var chosen, json) = Decode<T>(stored, "sp") is { } variant && MayLoad(variant.Data, builtIn) ? variant : (builtIn, null);
        End("load", "load", chosen);
        return chosen;
    }

    /// <summary>Stores and returns a received variant if it may replace the current record, which otherwise stays.</summary>
    public static T UpdateAbGameCoreData<T>(T current, string? received, out string? json) where T : ISGameCoreVersion
    {
        Begin("ab", "cur", current);
        Trace(string.IsNullOrEmpty(received) ? "ab game_core_data is empty" : "adGameCoreStr:" + received);
        // Stays null unless the variant is taken, so the caller can tell from it whether the
        // record was replaced.
        json = null;
        if (received is not null && Decode<T>(received, "ab") is { } variant && MayUpdate(variant.Data, current))
        {
            // The text is stored as received, still in Base64, because the next load decodes it
            // again in the same way.
            PlayerPrefsMgr.SetString(VariantKey, received);
            Trace("set ok player pref AbGameCoreData");
            (current, json) = variant;
        }
        End("ab", "update", current);
        return current;
    }

    /// <summary>
    /// Revisions are compared only when the player has no generation yet or shares the built-in
    /// one. With a stored generation of 1 and a built-in 2, the stored variant is used without a
    /// look at its own numbers.
    /// </summary>
    private static bool MayLoad(ISGameCoreVersion variant, ISGameCoreVersion builtIn)
    {
        int play = GetGameCoreVersion();
        if (play == 0 || play == builtIn.GetVersion())
            return Supersedes(variant, builtIn, refusal: "not use sp data:version is wrong");
        Trace($"use sp data, initVersion:{builtIn.GetVersion()}!= playVersion:{play}");
        return true;
    }

    /// <summary>
    /// The trace for generation 0 stores nothing. Supersedes reads the same 0 and then accepts any
    /// generation.
    /// </summary>
    private static bool MayUpdate(ISGameCoreVersion variant, ISGameCoreVersion current)
    {
        if (GetGameCoreVersion() == 0)
            Trace($"playVersion is 0 force set to ab version:{variant.GetVersion()}");
        return Supersedes(variant, current, refusal: "not update to player pref:version is wrong");
    }

    /// <summary>
    /// The variant must be newer than the other record, and that record must not be older than the
    /// variant's minimum. Against revision 3, a variant of revision 5 with minimum 2 fits; one of
    /// revision 3 is refused as not newer, and one with minimum 4 because 3 is too old.
    /// </summary>
    private static bool Supersedes(ISGameCoreVersion variant, ISGameCoreVersion other, string refusal)
    {
        int play = GetGameCoreVersion(), revision = other.GetSubVersion();
        bool fits = (play == 0 || play == variant.GetVersion())
            && revision >= variant.GetMinSubVersion()
            && revision < variant.GetSubVersion();
        if (!fits)
            Trace(refusal);
        return fits;
    }

    /// <summary>
    /// Gives null for an empty text, for JSON that yields no record, and for broken Base64 or JSON.
    /// Other exceptions reach the caller. The role is only a prefix in the trace.
    /// </summary>
    private static (T Data, string? Json)? Decode<T>(string text, string role) where T : ISGameCoreVersion
    {
        if (text.Length == 0)
            return null;
        try
        {
            string json = Encoding.UTF8.GetString(Convert.FromBase64String(text));
            Trace("decode base64 jsonStr:" + json);
            if (SJsonMeta.LoadData<T>(json) is not { } data)
                return null;
            TraceVersions(role, data);
            return (data, json);
        }
        catch (Exception fault) when (fault is FormatException or JsonException)
        {
            // A damaged text is logged and then treated as no variant, so the caller keeps the
            // record it already has.
            Log.Error(fault);
            return null;
        }
    }

    private static void Begin(string step, string role, ISGameCoreVersion data)
    {
        Trace(step + " start========");
        Trace($"{VersionKey}:{GetGameCoreVersion()}");
        TraceVersions(role, data);
    }

    private static void End(string step, string outcome, ISGameCoreVersion data)
    {
        Trace($"{outcome} finish, version:{data.GetVersion()}", $"subVersion:{data.GetSubVersion()}",
            $"minSubVersion:{data.GetMinSubVersion()}");
        Trace(step + " ended========");
    }

    private static void TraceVersions(string role, ISGameCoreVersion data) => Trace(
        $"{role}Version:{data.GetVersion()}",
        $"{role}SubVersion:{data.GetSubVersion()}",
        $"{role}MinSubVersion:{data.GetMinSubVersion()}");

    /// <summary>
    /// Util.IsLog decides whether a line is written, but the texts are put together either way.
    /// </summary>
    private static void Trace(params object?[] values) => Util.LogDebug("GameCoreAbManager", values);
}
