namespace Kelbrin.Engine.Toolkit;

/// <summary>A panel whose text and icon are those of its children "title" and "icon".</summary>
public class Caption : Panel
{
    public Caption() => Opaque = true;

    public override string Text { get => GetChild("title")?.Text ?? ""; set => GetChild("title")?.Text = value; }
    public override string Icon { get => GetChild("icon")?.Icon ?? ""; set => GetChild("icon")?.Icon = value; }
}
