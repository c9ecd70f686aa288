namespace Kelbrin;

/// <summary>A decoration of a level, standing on the floor of a (possibly fractional) cell.</summary>
public sealed class ShelfStuff(string name, float x, float y, float scale = 1, bool flip = false)
{
    public float x = x, y = y;
    public string name = name;
    public float scale = scale;
    public bool flip = flip;

    public ShelfStuff()
        : this("", 0, 0)
    {
    }

    public ShelfStuff(string line)
        : this(new LevelLine(line))
    {
    }

    private ShelfStuff(LevelLine words)
        : this(words.Word(0), words.Number(1), words.Number(2), words.Number(3, 1), words.Truth(4))
    {
    }

    public override string ToString() => LevelLine.Join(name, x, y, scale, flip);
}
