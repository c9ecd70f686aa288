namespace Kelbrin;

public sealed partial class Node
{
    private const int OffScreenColumn = 12;

    /// <summary>Whether an enemy at <paramref name="next"/> may step or jump leftward to <paramref name="current"/>.</summary>
    public static bool CanMoveFromNextNode(Node current, Node next)
    {
        int dx = next.x - current.x, dy = next.y - current.y;
        if (current.shelf == next.shelf || next.x == OffScreenColumn)
            return IsStep(dx, dy);
        return current.x is >= 1 and <= 10 && IsJump(dx, dy);
    }

    /// <summary>Whether an enemy at <paramref name="next"/> may step or jump rightward to <paramref name="current"/>.</summary>
    public static bool CanMoveFromNextNodeReverse(Node current, Node next)
    {
        int dx = current.x - next.x, dy = next.y - current.y;
        return current.shelf == next.shelf ? IsStep(dx, dy) : current.x >= 3 && IsJump(dx, dy);
    }

    /// <summary>Works out every lane of the level by growing each one backward from its end.</summary>
    public static void Analyze()
    {
        Shelf.EnsureFixedShelves();
        Sort();
        FindLanesToTheLeft();

        // The beds' whole rows come only now, so that nobody on the way in can use them.
        Shelf.Add(new Shelf(-1, 4, 4));
        Shelf.Add(new Shelf(-1, 6, 4));
        Sort();
        FindEscapeLane();
    }

    private static bool IsStep(int dx, int dy) => dx == 1 && dy == 0;

    private static bool IsJump(int dx, int rise) => rise switch
    {
        2 or -2 => dx is 1 or 2,
        1 => dx is 1 or 2 or 3,
        0 or -1 => dx is 2 or 3,
        _ => false,
    };

    private static void FindLanesToTheLeft()
    {
        for (int i = 0; i < all.Count; i++)
        {
            Node target = all[i];
            for (int lane = 0; lane < END_COUNT; lane++)
            {
                if (target == endNodes[lane] || target.shelfNodes[lane].Count > 0)
                    target.LeadHere(lane, all.Skip(i + 1).Where(node => CanMoveFromNextNode(target, node)));
            }
        }
    }

    private static void FindEscapeLane()
    {
        for (int i = all.Count - 1; i >= 0; i--)
        {
            Node target = all[i];
            if (endNodes.Take(END_COUNT).Contains(target))
                continue;

            switch (target.x, target.y)
            {
                case (11, 4): endNodes[EscapeLane] = target; break;
                case (-1, 4): startNodes[3] = target; break;
                case (-1, 6): startNodes[4] = target; break;
            }

            if (target == endNodes[EscapeLane] || target.shelfNodes[EscapeLane].Count > 0)
                target.LeadHere(EscapeLane, all.Take(i).Reverse().Where(node => CanMoveFromNextNodeReverse(target, node)));
        }
    }

    /// <summary>
    /// Makes this the next node of the nearest source on each shelf, in place of a longer jump onto this shelf.
    /// </summary>
    private void LeadHere(int lane, IEnumerable<Node> sourcesNearestFirst)
    {
        foreach (Node source in sourcesNearestFirst.DistinctBy(node => node.shelf))
        {
            source.shelfNodes[lane].RemoveAll(node => node.shelf == shelf);
            source.shelfNodes[lane].Add(this);
        }
    }
}
