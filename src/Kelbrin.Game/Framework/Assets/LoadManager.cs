using Kelbrin.Engine.Toolkit;

namespace Master;

/// <summary>Loads from the resources. Everything is built in, so the name of a bundle makes no difference.</summary>
public static class LoadManager
{
    private const string PackageFolder = "Packages/";

    public static object? Load(string fileName) => Resources.Load<object>(fileName);
    public static object? Load(string abName, string fileName) => Load(fileName);
    public static object? Load(string fileName, Type type) =>
        Load(fileName) is { } found && type.IsInstanceOfType(found) ? found : null;
    public static object? Load(string abName, string fileName, Type type) => Load(fileName, type);

    /// <summary>Throws when the resource is of another type.</summary>
    public static T? Load<T>(string fileName) where T : class => (T?)Load(fileName);

    public static T? Load<T>(string abName, string fileName) where T : class => Load<T>(fileName);

    public static List<object> LoadAll(string fileName, Type type) => [.. InFolder(fileName).Where(type.IsInstanceOfType)];
    public static List<object> LoadAll(string abName, string fileName, Type type) => LoadAll(fileName, type);

    /// <summary>Throws when the folder holds a resource of another type.</summary>
    public static List<T> LoadAll<T>(string fileName) => [.. InFolder(fileName).Cast<T>()];

    public static TextAsset? LoadJsonMetaText(string fileName) => LoadUtil.LoadJsonMetaText(fileName);

    /// <summary>The toolkit's package of this name, which is added from the resources the first time.</summary>
    public static Package? AddZemPackage(string pkgName) =>
        Package.Named(pkgName) ?? (Load<Package>(PackageFolder + pkgName) is { } package ? Package.Add(package) : null);

    public static Package? AddZemPackage(string abName, string pkgName) => AddZemPackage(pkgName);

    private static IEnumerable<object> InFolder(string folder) => Resources.All
        .Where(entry => folder.Length == 0 || entry.Key.StartsWith(folder.TrimEnd('/') + "/", StringComparison.Ordinal))
        .Select(entry => entry.Value);
}
