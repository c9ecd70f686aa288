using Kelbrin.Engine.Toolkit;

namespace Master;

/// <summary>
/// The toolkit's foremost panel, with named full-size layers made on demand. Touches pass through its empty
/// parts.
/// </summary>
public sealed class STopUILayer : Panel
{
    private static STopUILayer? s_instance;

    private readonly Dictionary<string, Panel> _layers = [];

    private STopUILayer() => SortingOrder = 1000;

    public static STopUILayer instance => s_instance ??= Cover(Stage.Root, new STopUILayer(), "UITopLayer");

    /// <summary>The layer if it has been made; for those who only tidy it and must not make it.</summary>
    public static STopUILayer? Existing => s_instance;

    public Panel this[string name] => GetLayer(name);

    public Panel GetLayer(string name) => _layers.GetValueOrDefault(name) ?? (_layers[name] = CreateLayer(name));

    public Panel SetLayerOrder(string name, int order)
    {
        var layer = GetLayer(name);
        layer.SortingOrder = order;
        return layer;
    }

    /// <summary>Always a new one, which <see cref="GetLayer"/> does not know.</summary>
    public Panel CreateLayer(string name) => Cover(this, new Panel(), name);

    private static T Cover<T>(Panel parent, T layer, string name) where T : Panel
    {
        (layer.Name, layer.Node.Name, layer.Size) = (name, name, parent.Size);
        layer.FollowSize(parent);
        return parent.AddChild(layer);
    }
}
