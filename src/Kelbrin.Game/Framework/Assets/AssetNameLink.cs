namespace Master;

/// <summary>The assets that share a lookup key, in the order in which they were recorded.</summary>
public sealed class AssetNameLink : LinkedList<AssetNameNode>
{
    public AssetNameLink() { }

    public AssetNameLink(AssetNameLink other) : base(other) { }
}
