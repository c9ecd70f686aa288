namespace Kelbrin.Engine.Toolkit;

/// <summary>A list whose rows are indented under one another. Rows are added in the order in which they show.</summary>
public sealed class Tree : ListElement
{
    private const float Indent = 30;

    public TreeNode AddNode(Element row, TreeNode? parent = null)
    {
        var node = AddRow(row).TreeNode = new TreeNode(row, parent);
        row.X = node.Level * Indent;
        return node;
    }
}
