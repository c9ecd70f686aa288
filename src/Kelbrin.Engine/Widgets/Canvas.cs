namespace Kelbrin.Engine;

/// <summary>
/// The root of a tree of widgets, as large as the screen. Canvases lie over the world, those of higher order on top.
/// </summary>
public sealed class Canvas : Component
{
    private static readonly List<Canvas> BackToFront = [];

    public int Order { get; init; }

    /// <summary>Gets the back key while no canvas in front wants it; no component then sees the press.</summary>
    public Action? BackKey { get; set; }

    /// <summary>The foremost widget that takes a pointer at this point of the screen.</summary>
    public static SceneObject? HitTest(Vec2 point)
    {
        for (int i = BackToFront.Count - 1; i >= 0; i--)
        {
            if (HitTest(BackToFront[i].Object, point) is { } hit)
                return hit;
        }
        return null;
    }

    internal static void OfferBackKey()
    {
        if (BackToFront.FindLast(canvas => canvas.BackKey is not null) is { } taker && Input.TakeKey(Key.Back))
            taker.BackKey?.Invoke();
    }

    internal static void DrawAll(DrawList list)
    {
        foreach (var canvas in BackToFront)
            DrawTree(canvas.Object, list);
    }

    internal static void DrawTree(SceneObject node, DrawList list)
    {
        var (tint, clip) = (list.Tint, list.Clip);
        if (node.Get<WidgetGroup>() is { } group)
            (list.Tint, list.Clip) = (tint * group.Tint, group.Clips ? clip.Intersect(node.Layout.ScreenRect) : clip);
        for (int i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is Renderer { IsRunning: true } renderer)
                renderer.Draw(list);
        }
        for (int i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i].IsActive)
                DrawTree(node.Children[i], list);
        }
        (list.Tint, list.Clip) = (tint, clip);
    }

    private protected override void OnRunningChanged()
    {
        BackToFront.Remove(this);
        if (IsRunning)
            BackToFront.Insert(BackToFront.Count(other => other.Order <= Order), this);
    }

    private static SceneObject? HitTest(SceneObject node, Vec2 point)
    {
        var group = node.Get<WidgetGroup>();
        if (!node.IsActive || (group is not null && (!group.TakesPointer || (group.Clips && !node.Layout.Contains(point)))))
            return null;
        if (group is { HoldsPointer: true })
            return node.Layout.Contains(point) ? node : null;
        for (int i = node.Children.Count - 1; i >= 0; i--)
        {
            if (HitTest(node.Children[i], point) is { } hit)
                return hit;
        }
        bool solid = node.Get<PointerHandler>() is { IsRunning: true }
            || node.Get<Graphic>() is { IsRunning: true, TakesPointer: true };
        return solid && node.Layout.Contains(point) ? node : null;
    }
}
