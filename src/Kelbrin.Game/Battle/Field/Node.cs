namespace Kelbrin;

/// <summary>A cell that can be walked on, with the cells that each lane leads to from here.</summary>
public sealed partial class Node(int x, int y, Shelf shelf)
{
    public const int START_COUNT = 3, END_COUNT = 3;

    /// <summary>The lane of those who walk back to the right edge.</summary>
    public const int EscapeLane = 3;

    /// <summary>The three entries on the right, then the two behind the beds where back walkers come in.</summary>
    public static readonly Node[] startNodes = new Node[5];

    /// <summary>Where each lane ends: the upper bed, the lower bed, the carrot carriers' exit and the right edge.</summary>
    public static readonly Node[] endNodes = new Node[4];

    public static readonly List<Node> all = [];

    /// <summary>Something stands here, or is about to land here.</summary>
    public bool isBusy;

    public readonly Shelf shelf = shelf;

    /// <summary>For each lane the nodes that may come next, at most one of any shelf.</summary>
    public readonly List<Node>[] shelfNodes = [[], [], [], []];

    public readonly int x = x, y = y;

    public static Node Add(Node node)
    {
        all.Add(node);
        return node;
    }

    public static void Clear() => all.Clear();

    /// <summary>Sorts by column. Nodes of one column keep their order, so that a level has the same routes everywhere.</summary>
    public static void Sort()
    {
        Node[] sorted = [.. all.OrderBy(node => node.x)];
        all.Clear();
        all.AddRange(sorted);
    }

    public override string ToString() => $"Node(x = {x}, y = {y})";
}
