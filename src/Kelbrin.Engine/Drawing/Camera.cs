using System.Numerics;

namespace Kelbrin.Engine;

/// <summary>Looks at the world straight on, centred on its object.</summary>
public sealed class Camera : Component
{
    public const float StandardSize = 3.2f;

    private static readonly List<Camera> Running = [];

    /// <summary>Lets code add lines and quads in world units over all that the camera drew.</summary>
    public event Action<DrawList>? Rendered;

    /// <summary>The running camera that was switched on last.</summary>
    public static Camera? Main => Running.Count > 0 ? Running[^1] : null;

    /// <summary>Half the height of the view, in world units.</summary>
    public float Size { get; set; } = StandardSize;

    /// <summary>The same height, as the angle in degrees under which the camera sees it at depth 0.</summary>
    public float FieldOfView
    {
        get => 2 * MathF.Atan2(Size, -Position.z) * Maths.RadToDeg;
        set => Size = -Position.z * MathF.Tan(value / 2 * Maths.DegToRad);
    }

    public Color Background { get; set; } = Color.Black;

    private float PixelsPerUnit => Screen.Height / (2 * Size);

    public Vec2 WorldToScreen(Vec2 point) => (point - Position.XY) * PixelsPerUnit + Screen.Center;

    public Vec2 ScreenToWorld(Vec2 point) => (point - Screen.Center) / PixelsPerUnit + Position.XY;

    internal void Render(DrawList list)
    {
        if (Background != Color.Black)
            list.Add(Picture.White, Screen.Bounds, Background);
        var origin = WorldToScreen(Vec2.Zero);
        list.View = new Matrix3x2(PixelsPerUnit, 0, 0, PixelsPerUnit, origin.x, origin.y);
        SortFarToNear(Renderer.InWorld);
        foreach (var renderer in Renderer.InWorld)
            renderer.Draw(list);
        Rendered?.Invoke(list);
        list.View = Matrix3x2.Identity;
    }

    private protected override void OnRunningChanged()
    {
        Running.Remove(this);
        if (IsRunning)
            Running.Add(this);
    }

    // An insertion sort: the list is all but sorted from the last frame, and equals keep their order, so nothing flickers.
    private static void SortFarToNear(List<Renderer> renderers)
    {
        for (int i = 1; i < renderers.Count; i++)
        {
            var renderer = renderers[i];
            float depth = renderer.Position.z;
            int place = i;
            for (; place > 0 && renderers[place - 1].Position.z < depth; place--)
                renderers[place] = renderers[place - 1];
            renderers[place] = renderer;
        }
    }
}
