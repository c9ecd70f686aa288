namespace Kelbrin;

/// <summary>The battlefield's grid: it builds each level's shelves, decorations and routes.</summary>
public sealed partial class PathClass : Component
{
    private const float BoardDepth = 0.9f, DepthPerRow = 0.001f;

    /// <summary>In cells: how high a board is drawn, and how far it hangs below the floor.</summary>
    private const float BoardHeight = 0.8f, BoardHang = 0.615f;

    /// <summary>What the plants, the beds and the entering enemies stand on in every level; each runs off the screen.</summary>
    private static readonly ShelfPosition[] Ledges =
    [
        new(-1, 2, 3), new(-1, 4, 4), new(-1, 6, 4),
        new(11, 2, 2), new(11, 4, 2), new(11, 6, 2),
    ];

    private static PathClass? _this;
    private static SceneObject? _container;

    public required ITemplate<MeshRenderer> shelfFormlet;

    /// <summary>The decorations, which a level text calls by their names.</summary>
    public required ITemplate<SceneObject>[] shelfStuff;

    /// <summary>Builds the current level's field; false when there is no battle to build it in.</summary>
    public static bool Generate()
    {
        if (_this is null)
            return false;

        Clear();
        _container = _this.Object.AddChild("Shelfs");
        Shelf.Clear();
        Node.Clear();
        foreach (ShelfPosition shelf in GameLogic.shelfPositions)
            _this.AddAndSetupShelf(shelf.x, shelf.y, shelf.width);
        foreach (ShelfPosition ledge in Ledges)
            _this.AddBoard(ledge.x, ledge.y, ledge.width);
        foreach (ShelfStuff decoration in GameLogic.shelfStuffs)
            _this.Decorate(decoration);
        Node.Analyze();
        return true;
    }

    public static void Clear() => _container.OrNone()?.Destroy();

    /// <summary>Makes one shelf with its nodes, and returns its board.</summary>
    public SceneObject AddAndSetupShelf(int x, int y, int width)
    {
        Shelf.Add(new Shelf(x, y, width));
        return AddBoard(x, y, width);
    }

    protected override void OnCreated() => _this = this;

    protected override void OnRemoved() => _this = null;

    private SceneObject AddBoard(int x, int y, int width)
    {
        Vec3 foot = XYToCellBottom(x + (width - 1) / 2f, y + BoardHang).WithZ(BoardDepth - DepthPerRow * y);
        MeshRenderer board = shelfFormlet.Create(_container, foot);
        board.Object.LocalScale = CONST.CELL_SIZE * new Vec2(width, BoardHeight);
        board.Mesh = BoardMesh.Build(width);
        return board.Object;
    }

    private void Decorate(ShelfStuff decoration)
    {
        Vec3 foot = XYToCellBottom(decoration.x, decoration.y).WithZ(BoardDepth - DepthPerRow * (decoration.y + 0.5f));
        foreach (var template in shelfStuff.Where(template => template.Name == decoration.name))
            template.Create(_container, foot).LocalScale *= new Vec2(decoration.flip ? -1 : 1, 1) * decoration.scale;
    }
}
