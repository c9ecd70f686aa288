using System.Numerics;
using System.Runtime.InteropServices;

namespace Kelbrin.Engine;

/// <summary>One frame as a list of quads, back to front: all that a renderer gets to see of the game.</summary>
public sealed class DrawList
{
    private readonly List<DrawItem> _items = [];

    public ReadOnlySpan<DrawItem> Items => CollectionsMarshal.AsSpan(_items);

    /// <summary>From the space in which things are now being added to the screen.</summary>
    public Matrix3x2 View { get; set; } = Matrix3x2.Identity;

    /// <summary>Multiplies the colour of what is added.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>The part of the screen to which what is added is cut.</summary>
    public Rect Clip { get; set; } = Screen.Bounds;

    public void Clear()
    {
        _items.Clear();
        (View, Tint, Clip) = (Matrix3x2.Identity, Color.White, Screen.Bounds);
    }

    /// <summary>A whole picture filling an upright rectangle.</summary>
    public void Add(Picture picture, Rect area, Color color) => Add(picture, area, Rect.Unit, Matrix3x2.Identity, color);

    public void Add(Picture picture, Rect area, Rect uv, in Matrix3x2 toWorld, Color color, Blend blend = Blend.Normal)
    {
        color *= Tint;
        var toScreen = toWorld * View;
        Vec2 a = toScreen.Apply(area.Min), b = toScreen.Apply(new(area.XMax, area.Y)), d = toScreen.Apply(new(area.X, area.YMax));
        var c = b + d - a;
        // A cut-out may reach beyond its frame, so only a renderer can tell that it is out of sight.
        if (color.A <= 0 || (!picture.IsCutOut && IsOutOfSight(a, b, c, d)))
            return;
        _items.Add(new DrawItem(picture,
            new(a, uv.Min, color), new(b, new(uv.XMax, uv.Y), color), new(c, uv.Max, color), new(d, new(uv.X, uv.YMax), color),
            blend, Clip));
    }

    public void AddTriangle(Picture picture, Vertex a, Vertex b, Vertex c, Blend blend = Blend.Normal) =>
        _items.Add(new DrawItem(picture, Projected(a), Projected(b), Projected(c), Projected(c), blend, Clip));

    private Vertex Projected(Vertex vertex) => new(View.Apply(vertex.Position), vertex.Uv, vertex.Color * Tint);

    private bool IsOutOfSight(Vec2 a, Vec2 b, Vec2 c, Vec2 d)
    {
        Rect one = Rect.Between(a, c), other = Rect.Between(b, d);
        return !Clip.Overlaps(
            Rect.Around(one.Center, new(MathF.Max(one.Width, other.Width), MathF.Max(one.Height, other.Height))));
    }
}
