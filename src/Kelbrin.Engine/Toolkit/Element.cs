namespace Kelbrin.Engine.Toolkit;

/// <summary>
/// A piece of the retained toolkit: a second face on a widget, which outlives scenes until it is disposed. It is placed from
/// its parent's top left corner, with y down.
/// </summary>
public partial class Element : IDisposable
{
    private readonly WidgetGroup _look = new();
    private readonly ElementInput _input;

    public Element()
    {
        Node = new SceneObject(GetType().Name) { KeepAcrossScenes = true }.SetActive(false);
        Node.Add(new RectLayout(Place.TopLeft(0, 0)));
        Node.Add(_look);
        _input = Node.Add(new ElementInput(this));
        Arrange();
    }

    public SceneObject Node { get; }
    public string Name { get; set; } = "";
    public Panel? Parent { get; private set; }

    /// <summary>Its place in a tree view, if it is a row of one.</summary>
    public TreeNode? TreeNode { get; internal set; }

    public bool IsDisposed { get; private set; }
    public virtual bool IsOnStage => Parent?.IsOnStage ?? false;

    public ElementEvent AddedToStage { get; } = new();

    /// <summary>Raised while the element still has its parent.</summary>
    public ElementEvent RemovedFromStage { get; } = new();

    public ElementEvent Disposed { get; } = new();
    public ElementEvent TouchBegan { get; } = new();
    public ElementEvent TouchMoved { get; } = new();
    public ElementEvent TouchEnded { get; } = new();
    public ElementEvent Clicked { get; } = new();

    /// <summary>The element's main text, in the kinds that have one.</summary>
    public virtual string Text { get; set; } = "";

    /// <summary>The address of its main picture, in the kinds that have one.</summary>
    public virtual string Icon { get; set; } = "";

    public float Alpha { get => _look.Alpha; set => _look.Alpha = value; }

    /// <summary>False lets touches pass through it and all its children.</summary>
    public bool Touchable { get => _look.TakesPointer; set => _look.TakesPointer = value; }

    /// <summary>False lets touches pass where it has no child.</summary>
    public bool Opaque { get => _input.Enabled; set => _input.Enabled = value; }

    public bool Visible
    {
        get;
        set
        {
            field = value;
            Node.SetActive(value && IsOnStage);
        }
    } = true;

    public bool Grayed
    {
        get;
        set
        {
            field = value;
            _look.Tint = (value ? Color.Hex(0x949494) : Color.White).WithAlpha(Alpha);
        }
    }

    /// <summary>A higher order lies in front of its siblings, whenever they were added.</summary>
    public int SortingOrder
    {
        get;
        set
        {
            field = value;
            Parent?.AddChild(this);
        }
    }

    public void RemoveFromParent() => Parent?.RemoveChild(this);

    public void Dispose()
    {
        if (IsDisposed)
            return;
        IsDisposed = true;
        RemoveFromParent();
        KillTweens();
        OnDisposing();
        Disposed.Raise(this);
        Node.Destroy();
    }

    internal void SetParent(Panel? parent)
    {
        Parent = parent;
        Node.SetParent(parent?.Node, keepWorld: false);
    }

    internal virtual void StageChanged(bool onStage)
    {
        Node.SetActive(Visible && onStage);
        (onStage ? AddedToStage : RemovedFromStage).Raise(this);
    }

    /// <summary>After a package has built the element.</summary>
    protected internal virtual void OnBuilt() { }

    protected virtual void OnDisposing() { }
}
