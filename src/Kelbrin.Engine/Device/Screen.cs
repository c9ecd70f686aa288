namespace Kelbrin.Engine;

/// <summary>The one logical screen, whatever the window's size. Its origin is the bottom left corner.</summary>
public static class Screen
{
    public const int Width = 1920;
    public const int Height = 1080;

    public static Vec2 Size => new(Width, Height);
    public static Vec2 Center => Size / 2;
    public static Rect Bounds => new(0, 0, Width, Height);

    /// <summary>The way up that the game asks for. A desktop window only remembers it.</summary>
    public static Orientation Orientation { get; set; } = Orientation.LandscapeLeft;
}
