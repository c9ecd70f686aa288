namespace Master;

/// <summary>What is known of one bundle: the names of its assets, and those that have been loaded.</summary>
public sealed class AssetBundleItem(string name, AssetBundle? assetBundle)
{
    public string name { get; } = name;

    /// <summary>None for a bundle that is known by its names only.</summary>
    public AssetBundle? assetBundle { get; } = assetBundle;

    /// <summary>Paths in lower case, by their short form without the bundle's own folder.</summary>
    public Dictionary<string, string> assetFullNameList { get; } = [];

    public Dictionary<string, AssetNameLink> assetNames { get; } = [];
    public Dictionary<string, AssetObjectLink> assetObjs { get; } = [];

    public void AddFullName(string fullName)
    {
        string full = AssetObjectGroup.RemoveTopAssetsDirName(fullName.ToLowerInvariant());
        assetFullNameList[AssetObjectGroup.Without(name + "/", full)] = full;
    }

    public bool HasAsset(string fileName) => Resolve(fileName, remembered: link => new AssetNameLink(link)) is not null;

    public AssetNameLink? GetNameLink(string fileName) => Resolve(fileName, remembered: link => link);

    public Asset? Find(string fileName, Type? type) =>
        GetNameLink(fileName)?.Select(node => GetObject(node.fullName, type)).FirstOrDefault(found => found is not null);

    public Asset? GetObject(string fileName, Type? type) => assetObjs.GetValueOrDefault(fileName)?.Find(type);

    public List<string> GetAllFileNameInDir(string dirName) =>
    [
        .. assetFullNameList
            .Where(entry => entry.Key.StartsWith(dirName.ToLowerInvariant(), StringComparison.Ordinal))
            .Select(entry => entry.Value),
    ];

    // A name that is found only in lower case is remembered as it was asked for.
    private AssetNameLink? Resolve(string fileName, Func<AssetNameLink, AssetNameLink> remembered) =>
        assetNames.GetValueOrDefault(fileName)
        ?? (assetNames.TryGetValue(fileName.ToLowerInvariant(), out var link) ? assetNames[fileName] = remembered(link) : null);
}
