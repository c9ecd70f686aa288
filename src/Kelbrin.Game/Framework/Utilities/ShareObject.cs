/*
 * Wraps one static dictionary: adding under a taken key replaces the value, reading a missing key
 * gives null, and removing one does nothing.
 */
namespace Master;

/// <summary>Objects that the whole process shares, by key.</summary>
public static class ShareObject
{
    public static Dictionary<string, object> objs { get; } = [];

    public static void Add(string key, object value) => objs[key] = value;
    public static object? Get(string key) => objs.GetValueOrDefault(key);
    public static bool ContainsKey(string key) => objs.ContainsKey(key);
    public static bool Has(string key) => ContainsKey(key);
    public static void Remove(string key) => objs.Remove(key);
    public static void Clear() => objs.Clear();
}
