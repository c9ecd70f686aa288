/*
 * Keeps one AssetBundleItem per bundle name and fills its lookups, first with paths and later with
 * loaded objects. AddAssetBundleItem registers a bundle and passes its paths to
 * AppendAllValidPath, which files each under the tails that GetAllFileNamePath yields. Bundles
 * stay apart, so a lookup needs the bundle's name as well as the asset's. Unload drops the index
 * entry together with the bundle.
 */
namespace Master;

/// <summary>An index over bundles that finds an asset by any tail of its path, with or without its extension.</summary>
public sealed class AssetObjectGroup : IDisposable
{
    private readonly Dictionary<string, AssetBundleItem> items = [];

    /// <summary>
    /// The prefixes go in this order, so "assets/assetsmaster/icons/coin.png" gives
    /// "icons/coin.png". The comparison heeds case, so "Assets/" stays.
    /// </summary>
    public static string RemoveTopAssetsDirName(string name) => Without("assetsmaster/", Without("assets/", name));

    /// <summary>The tails of a path from short to long: "coin.png", "coin", "icons/coin.png", "icons/coin".</summary>
    public static IEnumerable<string> GetAllFileNamePath(string fullName, bool removeTop)
    {
        string[] steps = (removeTop ? RemoveTopAssetsDirName(fullName) : fullName).Split('/');
        int extension = Path.GetExtension(fullName).Length;
        for (int count = 1; count <= steps.Length; count++)
        {
            string tail = string.Join('/', steps[^count..]);
            yield return tail;
            // The extension's length includes its dot, and each tail ends in the file name, so the
            // same cut fits them all.
            if (extension > 0)
                yield return tail[..^extension];
        }
    }

    public AssetBundleItem AddAssetBundleItem(string abName, AssetBundle? bundle)
    {
        var item = new AssetBundleItem(abName, bundle);
        // Add throws for a name already held. The item must be in place before the loop, or
        // AppendAllValidPath would create another.
        items.Add(abName, item);
        foreach (string fullName in bundle?.AssetNames ?? [])
            AppendAllValidPath(abName, fullName);
        return item;
    }

    public void AppendAllValidPath(string abName, string fullName)
    {
        var item = GetItem(abName) ?? AddAssetBundleItem(abName, null);
        item.AddFullName(fullName);
        foreach (string key in GetAllFileNamePath(fullName, removeTop: true))
            ListAt(item.assetNames, key).AddLast(new AssetNameNode(fullName));
    }

    public AssetBundleItem? GetItem(string abName) => items.GetValueOrDefault(abName);
    public AssetBundle? GetAssetBundle(string abName) => GetItem(abName)?.assetBundle;
    public bool HasItem(string abName) => items.ContainsKey(abName);
    public bool HasAsset(string abName, string fileName) => GetItem(abName)?.HasAsset(fileName) ?? false;

    public void AddLoadedObject(string abName, IEnumerable<Asset> loaded)
    {
        if (GetItem(abName) is not { } item)
            return;
        foreach (var asset in loaded)
            Cache(item.assetObjs, [asset.Name, asset.Name.ToLowerInvariant()], asset);
    }

    public void AddAllPathAssetObj(Dictionary<string, AssetObjectLink> assetObjs, string fileName, string fullName, Asset asset)
    {
        // The top folders stay here, so the full path is itself a key.
        var keys = GetAllFileNamePath(fullName, removeTop: false);
        Cache(assetObjs, fileName.Any(char.IsUpper) ? keys.Append(fileName) : keys, asset);
    }

    public void Unload(string abName)
    {
        if (items.Remove(abName, out var item))
            item.assetBundle?.Unload();
    }

    /// <summary>
    /// The keys are copied first, as Unload takes entries out of the dictionary.
    /// </summary>
    public void Dispose() => items.Keys.ToList().ForEach(Unload);

    internal static string Without(string prefix, string text) =>
        text.StartsWith(prefix, StringComparison.Ordinal) ? text[prefix.Length..] : text;

    private static void Cache(Dictionary<string, AssetObjectLink> cache, IEnumerable<string> keys, Asset asset)
    {
        // Without Distinct, a name already in lower case would file its asset twice under one key.
        foreach (string key in keys.Distinct())
            ListAt(cache, key).AddLast(new AssetObjectNode(asset));
    }

    private static T ListAt<T>(Dictionary<string, T> lists, string key) where T : new() =>
        lists.TryGetValue(key, out var list) ? list : lists[key] = new T();
}
