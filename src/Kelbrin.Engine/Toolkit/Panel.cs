namespace Kelbrin.Engine.Toolkit;

/// <summary>An element that holds others, from back to front.</summary>
public class Panel : Element
{
    private readonly List<Element> _children = [];

    public Panel() => Opaque = false;

    public IReadOnlyList<Element> Children => _children;
    public Dictionary<string, PageController> Controllers { get; } = [];

    public Element? GetChild(string name) => _children.Find(child => child.Name == name);

    /// <summary>The descendant at a path of names such as "bar.title".</summary>
    public Element? GetChildByPath(string path) =>
        path.Split('.').Aggregate((Element?)this, (at, name) => (at as Panel)?.GetChild(name));

    /// <summary>Puts the child in front of all those of its sorting order, even if it is a child already.</summary>
    public T AddChild<T>(T child) where T : Element
    {
        bool isNew = !_children.Remove(child);
        if (isNew)
        {
            child.RemoveFromParent();
            child.SetParent(this);
        }
        int index = _children.Count(other => other.SortingOrder <= child.SortingOrder);
        _children.Insert(index, child);
        _children[index..].ForEach(moved => moved.Node.BringToFront());
        if (isNew && IsOnStage)
            child.StageChanged(onStage: true);
        return child;
    }

    public void RemoveChild(Element child)
    {
        if (!_children.Remove(child))
            return;
        if (IsOnStage)
            child.StageChanged(onStage: false);
        child.SetParent(null);
    }

    internal override void StageChanged(bool onStage)
    {
        // Copied first: a handler may add children, which then hear of the stage by themselves.
        var children = _children.ToArray();
        base.StageChanged(onStage);
        foreach (var child in children.Where(child => child.Parent == this))
            child.StageChanged(onStage);
    }

    protected override void OnDisposing()
    {
        while (_children.Count > 0)
            _children[^1].Dispose();
    }
}
