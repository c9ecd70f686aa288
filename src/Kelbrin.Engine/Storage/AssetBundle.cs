namespace Kelbrin.Engine;

/// <summary>Assets by path that are loaded and let go together.</summary>
public sealed class AssetBundle(IEnumerable<KeyValuePair<string, Asset>> assets)
{
    public const string Extension = ".bundle";

    private readonly Dictionary<string, Asset> _assets = new(assets);

    public IReadOnlyCollection<string> AssetNames => _assets.Keys;

    public Asset? Load(string path) => _assets.GetValueOrDefault(path);

    public void Unload() => _assets.Clear();
}
