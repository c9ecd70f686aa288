namespace Kelbrin.Engine;

/// <summary>A node of the scene: a named place with children, which carries components.</summary>
public sealed partial class SceneObject : SceneEntity
{
    private readonly List<SceneObject> _children = [];
    private readonly List<Component> _components = [];
    private bool _activeSelf = true;

    public SceneObject(string name, SceneObject? parent = null)
    {
        Name = name;
        Parent = parent;
        Siblings.Add(this);
        IsActive = parent?.IsActive ?? true;
    }

    public string Name { get; set; }
    public SceneObject? Parent { get; private set; }
    public IReadOnlyList<SceneObject> Children => _children;
    public IReadOnlyList<Component> Components => _components;

    /// <summary>The object's own switch.</summary>
    public bool ActiveSelf => _activeSelf;

    /// <summary>Switched on, as are all its ancestors.</summary>
    public bool IsActive { get; private set; }

    /// <summary>Lets a root object outlive its scene.</summary>
    public bool KeepAcrossScenes { get; set; }

    /// <summary>The place among its siblings; later widgets are drawn in front.</summary>
    public int SiblingIndex
    {
        get => Siblings.IndexOf(this);
        set
        {
            if (Siblings.Remove(this))
                Siblings.Insert(Math.Clamp(value, 0, Siblings.Count), this);
        }
    }

    private List<SceneObject> Siblings => Parent?._children ?? Scenes.RootList;

    public SceneObject AddChild(string name, Vec3 localPosition = default) => new(name, this) { LocalPosition = localPosition };

    /// <summary>
    /// Attaches a component. Its creation hook runs at once, or when the template or scene being built is whole.
    /// </summary>
    public T Add<T>(T component) where T : Component
    {
        _components.Add(component);
        component.AttachTo(this);
        return component;
    }

    public T? Get<T>() where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
                return match;
        }
        return null;
    }

    /// <summary>The first such component here or below, depth first, active or not.</summary>
    public T? GetInChildren<T>() where T : class
    {
        var found = Get<T>();
        for (int i = 0; found is null && i < _children.Count; i++)
            found = _children[i].GetInChildren<T>();
        return found;
    }

    /// <summary>The first such component here or above.</summary>
    public T? GetInParents<T>() where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>Every such component here and below, depth first, active or not.</summary>
    public IEnumerable<T> GetAll<T>() => _components.OfType<T>().Concat(_children.SelectMany(child => child.GetAll<T>()));

    /// <summary>The descendant at a path of names such as "panel/ok".</summary>
    public SceneObject? Find(string path) =>
        path.Split('/').Aggregate((SceneObject?)this, (at, name) => at?._children.Find(child => child.Name == name));

    /// <summary>True for the object itself too.</summary>
    public bool IsWithin(SceneObject? ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    public SceneObject SetActive(bool active)
    {
        _activeSelf = active;
        RefreshActive();
        return this;
    }

    public void BringToFront() => SiblingIndex = int.MaxValue;

    /// <summary>Moves the object under another parent, by default without moving, turning or resizing it on screen.</summary>
    public void SetParent(SceneObject? parent, bool keepWorld = true)
    {
        if (IsRemoved)
            return;
        if (parent is not null && parent.IsWithin(this))
            throw new ArgumentException($"\"{Name}\" cannot become its own descendant.", nameof(parent));

        var (position, rotation, scale) = (Position, Rotation, Scale);
        Siblings.Remove(this);
        Parent = parent;
        Siblings.Add(this);
        Invalidate();
        if (keepWorld)
            (Position, Rotation, Scale) = (position, rotation, scale);
        Get<RectLayout>()?.Arrange();
        RefreshActive();
    }

    /// <summary>Removes the object with its children at the end of the frame in which the delay is over.</summary>
    public void Destroy(float delay = 0) => Lifecycle.RemoveLater(this, delay);

    public void DestroyChildren()
    {
        foreach (var child in _children)
            child.Destroy();
    }

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    internal void Detach(Component component) => _components.Remove(component);

    internal override void RemoveNow()
    {
        if (IsRemoved)
            return;
        SetActive(false);
        while (_components.Count > 0)
            _components[0].RemoveNow();
        while (_children.Count > 0)
            _children[^1].RemoveNow();
        Siblings.Remove(this);
        IsRemoved = true;
    }

    private void RefreshActive()
    {
        bool active = _activeSelf && !IsRemoved && (Parent?.IsActive ?? true);
        if (active == IsActive)
            return;
        IsActive = active;
        // By index: a hook may add components or children on the way.
        for (int i = 0; i < _components.Count; i++)
            _components[i].RefreshRunning();
        for (int i = 0; i < _children.Count; i++)
            _children[i].RefreshActive();
    }
}
