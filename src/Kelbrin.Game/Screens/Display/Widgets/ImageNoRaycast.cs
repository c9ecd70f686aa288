namespace Kelbrin;

/// <summary>A picture that never catches a pointer, whatever it is told.</summary>
public class ImageNoRaycast : Image
{
    public override bool TakesPointer { get => false; set { } }
}
