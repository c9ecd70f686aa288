using Kelbrin.Engine.Toolkit;

namespace UserLogin;

/// <summary>A toolkit container's children by name; of two with the same name, the later one counts.</summary>
public sealed class LoginObjectMap
{
    private readonly Dictionary<string, Element> objs = [];

    public LoginObjectMap() { }

    public LoginObjectMap(Panel container) => Init(container);

    public void Init(Panel container)
    {
        foreach (var child in container.Children.Where(child => child.Name != ""))
            objs[child.Name] = child;
    }

    public bool HasObj(string name) => objs.ContainsKey(name);

    /// <summary>Follows the names down from a child; null where the way ends early.</summary>
    public Element? Get(params string[] names) => names is [var first, .. var rest]
        ? rest.Aggregate(objs.GetValueOrDefault(first), (at, name) => (at as Panel)?.GetChild(name))
        : null;

    public bool GetObj<T>(out T? result, params string[] names) where T : Element => (result = Get(names) as T) is not null;
}
