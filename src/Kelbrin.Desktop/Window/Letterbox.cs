using Rectangle = Microsoft.Xna.Framework.Rectangle;

namespace Kelbrin.Desktop;

/// <summary>The largest area of a window that has the logical screen's shape.</summary>
internal readonly record struct Letterbox(int WindowWidth, int WindowHeight)
{
    public float Zoom => MathF.Max(0.05f, MathF.Min((float)WindowWidth / Screen.Width, (float)WindowHeight / Screen.Height));

    public Rectangle Area
    {
        get
        {
            int width = (int)MathF.Round(Screen.Width * Zoom), height = (int)MathF.Round(Screen.Height * Zoom);
            return new Rectangle((WindowWidth - width) / 2, (WindowHeight - height) / 2, width, height);
        }
    }

    /// <summary>A point on a bar counts as on the nearest edge.</summary>
    public Vec2 ToScreen(Vec2 inWindow) => new(
        Math.Clamp((inWindow.x - Area.X) / Zoom, 0, Screen.Width - 1),
        Math.Clamp((Area.Bottom - inWindow.y) / Zoom, 0, Screen.Height - 1));
}
