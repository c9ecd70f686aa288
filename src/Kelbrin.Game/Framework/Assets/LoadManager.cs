namespace Master;

/// <summary>Loads from the resources. Everything is built in, so the name of a bundle makes no difference.</summary>
public static class LoadManager
{
    public static object? Load(string fileName) => Resources.Load<object>(fileName);
    public static object? Load(string abName, string fileName) => Load(fileName);
    public static object? Load(string fileName, Type type) => Load(fileName) is { } found && type.IsInstanceOfType(found) ? found : null;
    public static object? Load(string abName, string fileName, Type type) => Load(fileName, type);

    /// <summary>Throws when the resource is of another type.</summary>
    public static T? Load<T>(string fileName) where T : class => (T?)Load(fileName);

    public static T? Load<T>(string abName, string fileName) where T : class => Load<T>(fileName);

    public static List<object> LoadAll(string fileName, Type type) => [.. InFolder(fileName).Where(type.IsInstanceOfType)];
    public static List<object> LoadAll(string abName, string fileName, Type type) => LoadAll(fileName, type);

    /// <summary>Throws when the folder holds a resource of another type.</summary>
    public static List<T> LoadAll<T>(string fileName) => [.. InFolder(fileName).Cast<T>()];

    public static TextAsset? LoadJsonMetaText(string fileName) => LoadUtil.LoadJsonMetaText(fileName);

    private static IEnumerable<object> InFolder(string folder) => Resources.All
        .Where(entry => folder.Length == 0 || entry.Key.StartsWith(folder.TrimEnd('/') + "/", StringComparison.Ordinal))
        .Select(entry => entry.Value);
}
