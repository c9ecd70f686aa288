namespace Kelbrin;

/// <summary>Keeps another rectangle as large as this object's text needs.</summary>
public sealed class ContentSizeFitterWithTarget : Component
{
    public RectLayout? targetRectTransform { get; set; }

    protected override void LateStep()
    {
        if (Object.Get<Label>() is { } label)
            targetRectTransform?.Size = label.PreferredSize;
    }
}
