namespace Kelbrin.Engine.Toolkit;

/// <summary>A panel whose children are rows.</summary>
public class ListElement : Panel
{
    /// <summary>Adds a row under the last one.</summary>
    public T AddRow<T>(T row) where T : Element
    {
        row.Y = Children.Count == 0 ? 0 : Children[^1].Y + Children[^1].Height;
        return AddChild(row);
    }
}
