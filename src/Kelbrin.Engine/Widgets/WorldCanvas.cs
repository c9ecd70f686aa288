namespace Kelbrin.Engine;

/// <summary>Draws the widgets below it in the world, at its own depth. They take no pointers.</summary>
public sealed class WorldCanvas : Renderer
{
    public override void Draw(DrawList list)
    {
        var tint = list.Tint;
        list.Tint *= Color;
        for (int i = 0; i < Object.Children.Count; i++)
        {
            if (Object.Children[i].IsActive)
                Canvas.DrawTree(Object.Children[i], list);
        }
        list.Tint = tint;
    }
}
