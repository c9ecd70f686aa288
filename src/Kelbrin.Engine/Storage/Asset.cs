namespace Kelbrin.Engine;

/// <summary>A named piece of data that is kept in the resources or comes out of a bundle.</summary>
public class Asset(string name)
{
    public string Name => name;
}
