/*
 * Collects an event's values and sends them as one JSON text through Mgr.Do. A factory method
 * creates the object, Put12 takes the two numbered values and Put adds the optional extras;
 * nothing leaves until Commit. The variants ending in Commit do it all in one call. The overloads
 * differ in whether each numbered value is a string or an int.
 */
using System.Text.Json.Nodes;
using sdk.bridge;
using KeyValues = System.Collections.Generic.IReadOnlyDictionary<string, string>;

namespace sdk;

/// <summary>Builds one analytics event and sends it to the native side. Putting a key twice is an error.</summary>
public sealed class SdkTrack(int src, string name) : EventValues<SdkTrack>(EbKey1, EbKey2)
{
    public const string EbKey1 = "eb_key1";
    public const string EbKey2 = "eb_key2";
    /// <summary>
    /// Written into the JSON by Commit itself, not stored with the values.
    /// </summary>
    public const string EVENT_NAME = "eventName";

    /// <summary>
    /// A call with the name alone lands here, since the other overloads require an int.
    /// </summary>
    public static SdkTrack Track512(string name, string? value1 = null, string? value2 = null, KeyValues? keyValues = null) =>
        new SdkTrack(512, name).Put12(value1, value2).Put(keyValues);

    public static SdkTrack Track512(string name, int value1, string? value2 = null, KeyValues? keyValues = null) =>
        new SdkTrack(512, name).Put12(value1, value2).Put(keyValues);

    /// <summary>
    /// The first value has no default and must be given, even as null: Track512("x", null, 5).
    /// </summary>
    public static SdkTrack Track512(string name, string? value1, int value2, KeyValues? keyValues = null) =>
        new SdkTrack(512, name).Put12(value1, value2).Put(keyValues);

    public static SdkTrack Track512(string name, int value1, int value2, KeyValues? keyValues = null) =>
        new SdkTrack(512, name).Put12(value1, value2).Put(keyValues);

    /// <summary>
    /// The types of the two values pick the matching Track512 overload, so each Commit variant
    /// needs its partner above.
    /// </summary>
    public static void Track512Commit(string name, string? value1 = null, string? value2 = null, KeyValues? keyValues = null) =>
        Track512(name, value1, value2, keyValues).Commit();

    public static void Track512Commit(string name, int value1, string? value2 = null, KeyValues? keyValues = null) =>
        Track512(name, value1, value2, keyValues).Commit();

    public static void Track512Commit(string name, string? value1, int value2, KeyValues? keyValues = null) =>
        Track512(name, value1, value2, keyValues).Commit();

    public static void Track512Commit(string name, int value1, int value2, KeyValues? keyValues = null) =>
        Track512(name, value1, value2, keyValues).Commit();

    /// <summary>
    /// Differs from Track512 only in the number, which reaches the native side as the integer
    /// argument of Do.
    /// </summary>
    public static SdkTrack Track513(string name, string? value1 = null, string? value2 = null, KeyValues? keyValues = null) =>
        new SdkTrack(513, name).Put12(value1, value2).Put(keyValues);

    public static SdkTrack Track513(string name, int value1, string? value2 = null, KeyValues? keyValues = null) =>
        new SdkTrack(513, name).Put12(value1, value2).Put(keyValues);

    public static SdkTrack Track513(string name, string? value1, int value2, KeyValues? keyValues = null) =>
        new SdkTrack(513, name).Put12(value1, value2).Put(keyValues);

    public static SdkTrack Track513(string name, int value1, int value2, KeyValues? keyValues = null) =>
        new SdkTrack(513, name).Put12(value1, value2).Put(keyValues);

    public static void Track513Commit(string name, string? value1 = null, string? value2 = null, KeyValues? keyValues = null) =>
        Track513(name, value1, value2, keyValues).Commit();

    public static void Track513Commit(string name, int value1, string? value2 = null, KeyValues? keyValues = null) =>
        Track513(name, value1, value2, keyValues).Commit();

    public static void Track513Commit(string name, string? value1, int value2, KeyValues? keyValues = null) =>
        Track513(name, value1, value2, keyValues).Commit();

    public static void Track513Commit(string name, int value1, int value2, KeyValues? keyValues = null) =>
        Track513(name, value1, value2, keyValues).Commit();

    /// <summary>
    /// Starts a new JSON object on each call and clears nothing, so a second Commit sends the event
    /// again.
    /// </summary>
    public void Commit() => Mgr.Do(SdkConst.TRACK, src, false, WriteTo(new JsonObject { [EVENT_NAME] = name }).ToString());

    /// <summary>
    /// Add, and not an indexer, turns a repeated key into an error instead of a silent overwrite.
    /// Extras are put after the numbered values, so an "eb_key1" among them can clash.
    /// </summary>
    protected override void Store(string key, string value) => Values.Add(key, value);
}
