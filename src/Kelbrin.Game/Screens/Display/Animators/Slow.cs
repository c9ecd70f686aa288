namespace Kelbrin;

/// <summary>The slow-down effect as a flip-book: a sheet of two by two frames, eight to the second.</summary>
public sealed class Slow : Component
{
    private const int Frames = 4, FramesPerSecond = 8;

    public required Material material { get; init; }

    /// <summary>Makes the effect; placing it is the caller's business.</summary>
    public static Slow Show(Vec3 position) => Formlets.slow.Create();

    protected override void OnActivated() => (material.TextureScale, material.TextureOffset) = (Vec2.Half, OffsetOf(0));

    protected override void Step() => material.TextureOffset = OffsetOf((int)(Time.Now * FramesPerSecond) % Frames);

    private static Vec2 OffsetOf(int frame) => new Vec2(1 - frame % 2, frame / 2) * Vec2.Half;
}
