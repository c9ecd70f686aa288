namespace Kelbrin.Engine.Toolkit;

/// <summary>Shows, at its own size, whatever a package has at the address that is its icon.</summary>
public sealed class Loader : Element
{
    public Element? Content { get; private set; }

    public override string Icon
    {
        get;
        set
        {
            field = value;
            Content?.Dispose();
            if ((Content = Package.Create(value)) is not { } content)
                return;
            content.Node.SetParent(Node, keepWorld: false);
            (content.Size, content.Touchable) = (Size, false);
            content.FollowSize(this);
            content.StageChanged(onStage: true);
        }
    } = "";

    protected override void OnDisposing() => Content?.Dispose();
}
