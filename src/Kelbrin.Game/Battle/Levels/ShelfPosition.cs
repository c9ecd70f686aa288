namespace Kelbrin;

/// <summary>A shelf of a level: its leftmost column, its row and its length in cells.</summary>
public sealed class ShelfPosition(int x = 0, int y = 0, int width = 0)
{
    public int x = x, y = y, width = width;

    public ShelfPosition(string line)
        : this(new LevelLine(line))
    {
    }

    private ShelfPosition(LevelLine words)
        : this(words.Integer(0), words.Integer(1), words.Integer(2))
    {
    }

    public override string ToString() => LevelLine.Join(x, y, width);
}
