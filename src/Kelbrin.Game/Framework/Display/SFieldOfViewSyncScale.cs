namespace Master;

/// <summary>Grows its object by the factor by which <see cref="SCameraAdjust"/> widens the view.</summary>
public sealed class SFieldOfViewSyncScale : Component
{
    private Vec2 _rawScale;

    protected override void OnCreated() => _rawScale = Object.LocalScale;

    protected override void OnActivated()
    {
        if (SCameraAdjust.instance is { } adjuster)
            adjuster.listener.OnFieldOfViewUpdate(this, () => Object.LocalScale = _rawScale * adjuster.fixScale);
    }

    protected override void OnRemoved() => SCameraAdjust.instance?.listener.Remove(this);
}
