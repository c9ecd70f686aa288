namespace Kelbrin.Engine;

/// <summary>Things that code made and that other code asks for by path, such as page templates.</summary>
public static class Resources
{
    private static readonly Dictionary<string, object> ByPath = [];

    public static IReadOnlyDictionary<string, object> All => ByPath;

    public static void Add(string path, object resource) => ByPath[path] = resource;

    public static T? Load<T>(string path) where T : class => ByPath.GetValueOrDefault(path) as T;
}
