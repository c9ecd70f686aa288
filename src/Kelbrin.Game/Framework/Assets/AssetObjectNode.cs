namespace Master;

/// <summary>A loaded asset in a cache.</summary>
public sealed record AssetObjectNode(Asset obj)
{
    public override string ToString() => $"[{obj.GetType().Name},{obj.Name}]";
}
