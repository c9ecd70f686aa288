/*
 * Wraps an element so that nested children can be reached by chained names, as in
 * tree["panel"]["ok"]. The indexer answers from this node's cache, and otherwise LookUp makes the
 * child node and stores it. Without an owner, the typed views give null and the tween methods do
 * nothing, while text, icon and the other properties that go through Required throw.
 */
using Kelbrin.Engine.Toolkit;

namespace Master;

/// <summary>Reaches an element's descendants by name, or by index within a list, and remembers every step.</summary>
public sealed class SNameTree(Element? element)
{
    private readonly Dictionary<string, SNameTree> _children = [];

    public Element? owner
    {
        get;
        // Another owner makes the cached nodes stale, so they are dropped; assigning the same
        // owner keeps them. Nodes that a caller already holds are not updated.
        set
        {
            if (value != field)
                _children.Clear();
            field = value;
        }
    } = element;

    public Element? asObject => owner;
    public Panel? asCom => owner as Panel;
    public ImageElement? asImage => owner as ImageElement;
    public ButtonElement? asButton => owner as ButtonElement;
    public Caption? asLabel => owner as Caption;
    public ProgressBar? asProgress => owner as ProgressBar;
    public WidgetElement<Slider>? asSlider => owner as WidgetElement<Slider>;
    public WidgetElement<DropDown>? asComboBox => owner as WidgetElement<DropDown>;
    public TextField? asTextField => owner as TextField;
    public RichTextField? asRichTextField => owner as RichTextField;
    public TextInput? asTextInput => owner as TextInput;
    public Loader? asLoader => owner as Loader;
    public WidgetElement<MeshRenderer>? asLoader3D => owner as WidgetElement<MeshRenderer>;
    public ListElement? asList => owner as ListElement;
    public Shape? asGraph => owner as Shape;
    public Group? asGroup => owner as Group;
    public WidgetElement<Puppet>? asMovieClip => owner as WidgetElement<Puppet>;
    public Tree? asTree => owner as Tree;

    public TreeNode? treeNode => Required.TreeNode;
    public string text { get => Required.Text; set => Required.Text = value; }
    public string icon { get => Required.Icon; set => Required.Icon = value; }
    public bool visible { get => Required.Visible; set => Required.Visible = value; }
    public bool touchable { get => Required.Touchable; set => Required.Touchable = value; }
    public bool grayed { get => Required.Grayed; set => Required.Grayed = value; }

    private Element Required => owner ?? throw new InvalidOperationException("This name matches no element.");

    /// <summary>A node without an owner when no child has the name; none when the owner cannot have children.</summary>
    public SNameTree? this[string name] => _children.GetValueOrDefault(name) ?? LookUp(name);

    public void RunTween(tw.TWAction action) => WithOwner(target => tw.RunTween(target, action));
    public void RunTweenX(tw.TWAction action) => WithOwner(target => tw.RunTweenX(target, action));
    public void StopAllTween() => WithOwner(tw.StopAllTween);

    private void WithOwner(Action<Element> act)
    {
        if (owner is not null)
            act(owner);
    }

    /// <summary>
    /// A miss is stored as well: once a name has matched nothing, the same ownerless node comes
    /// back, even if such a child is added later, until the owner changes. The null for an owner
    /// that is no panel is not stored, so each further lookup logs again.
    /// </summary>
    private SNameTree? LookUp(string name)
    {
        if (owner is not Panel panel)
        {
            Log.Error("GTreeNode: not a component:" + owner?.Name);
            return null;
        }
        // A number counts as an index only in a list, and a child that bears the number as its
        // name goes first. In a list of three, "2" gives the last child and "3" an ownerless node.
        var row = panel is ListElement && int.TryParse(name, out int index) ? panel.Children.ElementAtOrDefault(index) : null;
        return _children[name] = new SNameTree(panel.GetChild(name) ?? row);
    }
}
