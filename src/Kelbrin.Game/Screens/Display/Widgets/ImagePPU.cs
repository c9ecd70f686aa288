namespace Kelbrin;

/// <summary>An image with a multiplier for its borders, which is kept but does not change how it is drawn.</summary>
public sealed class ImagePPU : Image
{
    public float pixelsPerUnitMul { get; set; } = 1;
}
