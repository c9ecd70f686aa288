/*
 * Collects text values under keys and hands them on as JSON members. The other Put forms lead to
 * the one for a single text, which sorts out empty keys and nulls and leaves the writing to the
 * derived class's Store; WriteTo then copies Values into a document. Each form returns the object
 * itself as TSelf, so a chain keeps the derived type.
 */
using System.Globalization;
using System.Text.Json.Nodes;

namespace sdk;

/// <summary>Chainable text values in insertion order, two of them in general-purpose slots.</summary>
public abstract class EventValues<TSelf>(string slot1, string slot2) where TSelf : EventValues<TSelf>
{
    protected OrderedDictionary<string, string> Values { get; } = [];

    /// <summary>Stores a value. An empty key is ignored, and a null value removes its key.</summary>
    public TSelf Put(string? key, string? value)
    {
        if (string.IsNullOrEmpty(key))
            return (TSelf)this;

        // Removal goes straight to Values and bypasses Store.
        if (value == null)
            Values.Remove(key);
        else
            Store(key, value);
        return (TSelf)this;
    }

    public TSelf Put(IEnumerable<KeyValuePair<string, string>>? keyValues)
    {
        foreach (var (key, value) in keyValues ?? [])
            Put(key, value);
        return (TSelf)this;
    }

    public TSelf Put(string key, int value) => Put(key, Text(value));
    public TSelf Put(string key, long value) => Put(key, Text(value));
    /// <summary>
    /// Gives "True" or "False" as text, capitalised unlike JSON's own literals.
    /// </summary>
    public TSelf Put(string key, bool value) => Put(key, value.ToString());

    public TSelf Put1(string? value) => Put(slot1, value);
    public TSelf Put1(int value) => Put(slot1, value);
    public TSelf Put2(string? value) => Put(slot2, value);
    public TSelf Put2(int value) => Put(slot2, value);

    /// <summary>Fills both slots; a null leaves its slot as it is.</summary>
    public TSelf Put12(string? value1, string? value2)
    {
        // Put1 would remove the slot on null, so nulls are held back here: Put12("a", null) sets
        // the first slot and keeps the second.
        if (value1 != null)
            Put1(value1);
        return value2 != null ? Put2(value2) : (TSelf)this;
    }

    public TSelf Put12(int value1, int value2) => Put12(Text(value1), Text(value2));
    public TSelf Put12(string? value1, int value2) => Put12(value1, Text(value2));
    public TSelf Put12(int value1, string? value2) => Put12(Text(value1), value2);

    protected abstract void Store(string key, string value);

    protected JsonObject WriteTo(JsonObject document)
    {
        // A member already in the document under the same key is replaced.
        foreach (var (key, value) in Values)
            document[key] = value;
        return document;
    }

    private static string Text(long number) => number.ToString(CultureInfo.InvariantCulture);
}
