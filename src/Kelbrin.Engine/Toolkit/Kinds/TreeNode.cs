namespace Kelbrin.Engine.Toolkit;

/// <summary>A row's place in a tree.</summary>
public sealed record TreeNode(Element Row, TreeNode? Parent)
{
    public int Level => Parent is null ? 0 : Parent.Level + 1;
}
