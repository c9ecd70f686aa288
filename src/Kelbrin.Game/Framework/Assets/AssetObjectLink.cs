namespace Master;

/// <summary>The loaded assets that share a lookup key.</summary>
public sealed class AssetObjectLink : LinkedList<AssetObjectNode>
{
    /// <summary>The first asset that is of this type or of a base of it; without a type, the first of all.</summary>
    public Asset? Find(Type? type) => this.FirstOrDefault(node => type is null || node.obj.GetType().IsAssignableFrom(type))?.obj;
}
