using Quadrel;

namespace Kelbrin;

/// <summary>A platform of the battlefield: enemies walk on it, projectiles and bonuses land on it.</summary>
public sealed class Shelf
{
    /// <summary>Every shelf of the level, in the order in which they were added.</summary>
    public static readonly List<Shelf> all = [];

    public readonly int width, x, y;
    private readonly Segment _collider;

    public Shelf(int x, int y, int width, bool mustGenerateNodes = true)
    {
        (this.x, this.y, this.width) = (x, y, width);
        float floor = PathClass.YToCellBottomY(y);
        _collider = new Segment(new Vec2(PathClass.XToCellLeftX(x), floor), new Vec2(PathClass.XToCellLeftX(x + width), floor));

        for (int column = x; mustGenerateNodes && column < x + width; column++)
            Node.Add(new Node(column, y, this));
    }

    public static Shelf Add(Shelf shelf)
    {
        EnsureFixedShelves();
        all.Add(shelf);
        return shelf;
    }

    public static void Clear() => all.Clear();

    /// <summary>A round thing meets a shelf only from above.</summary>
    public IntersectResult IsCollision(Circle circle) =>
        circle.center.y < _collider.center.y ? IntersectResult.noExist : CollisionClass.GetIntersect(circle, _collider);

    public IntersectResult IsCollision(Segment segment) => CollisionClass.GetIntersect(segment, _collider);

    public override string ToString() => $"Shelf(x = {x}, y = {y}, width = {width})";

    /// <summary>What every level has: the ledges in front of the two beds and the three entries on the right.</summary>
    internal static void EnsureFixedShelves()
    {
        if (all.Count > 0)
            return;

        Node.endNodes[0] = Node.Add(new Node(2, 4, AddFixed(2, 4, 1)));
        Shelf lowerBed = AddFixed(2, 6, 1);
        Node.endNodes[1] = Node.Add(new Node(2, 6, lowerBed));
        Node.endNodes[2] = Node.Add(new Node(1, 2, lowerBed));

        for (int entry = 0; entry < Node.START_COUNT; entry++)
        {
            Shelf ledge = AddFixed(11, 2 + 2 * entry, 2);
            Node.Add(new Node(11, ledge.y, ledge));
            Node.startNodes[entry] = Node.Add(new Node(12, ledge.y, ledge));
        }
    }

    private static Shelf AddFixed(int x, int y, int width)
    {
        var shelf = new Shelf(x, y, width, mustGenerateNodes: false);
        all.Add(shelf);
        return shelf;
    }
}
