namespace Kelbrin.Engine.Toolkit;

/// <summary>Named recipes for elements. Once the package is added, "ui://package/name" is the address of each.</summary>
public sealed class Package(string name) : Asset(name)
{
    private const string Scheme = "ui://";

    private static readonly Dictionary<string, Package> Added = [];

    private readonly Dictionary<string, (Type Kind, Action<Element> Wire)> _items = [];

    public static Package? Named(string name) => Added.GetValueOrDefault(name);

    public static Package Add(Package package) => Added[package.Name] = package;

    /// <summary>
    /// Builds what is at the address, if anything is; <paramref name="kind"/> may name a subclass to build it as.
    /// </summary>
    public static Element? Create(string address, Type? kind = null)
    {
        if (Find(address, out string name)?._items[name] is not { } item
            || Activator.CreateInstance(kind ?? item.Kind) is not Element element)
            return null;
        element.Node.Name = name;
        item.Wire(element);
        element.OnBuilt();
        return element;
    }

    public Package With<T>(string itemName, Action<T> wire) where T : Element, new()
    {
        _items[itemName] = (typeof(T), element => wire((T)element));
        return this;
    }

    /// <summary>Adds a piece of art as an image of its own size.</summary>
    public Package WithPicture(string itemName, string art) => With<ImageElement>(itemName, image =>
        image.Size = (image.Image.Picture = Art.Picture(art)).Frame.Size);

    private static Package? Find(string address, out string itemName)
    {
        string[] parts = address.StartsWith(Scheme, StringComparison.Ordinal) ? address[Scheme.Length..].Split('/', 2) : [];
        itemName = parts.ElementAtOrDefault(1) ?? "";
        return parts.Length == 2 && Named(parts[0]) is { } package && package._items.ContainsKey(itemName) ? package : null;
    }
}
