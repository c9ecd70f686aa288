namespace Master;

/// <summary>An asset's path, as its bundle reports it.</summary>
public sealed record AssetNameNode(string fullName)
{
    public override string ToString() => fullName;
}
