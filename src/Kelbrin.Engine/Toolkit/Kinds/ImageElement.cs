namespace Kelbrin.Engine.Toolkit;

/// <summary>A picture that fills its element.</summary>
public sealed class ImageElement : Element
{
    public ImageElement() => Image = Node.Add(new Image());

    public Image Image { get; }
}
