namespace Kelbrin;

/// <summary>How many paratroopers each kind of enemy plane carries, and the chance that one is light infantry.</summary>
public sealed class DescentParameter(int countPilot, float infantryChansePilot, int countSkarlo, float infantryChanseSkarlo)
{
    private const int Seats = 6;

    public int countPilot = Math.Clamp(countPilot, 1, Seats);
    public int countSkarlo = Math.Clamp(countSkarlo, 1, Seats);
    public float infantryChansePilot = Math.Clamp(infantryChansePilot, 0, 1);
    public float infantryChanseSkarlo = Math.Clamp(infantryChanseSkarlo, 0, 1);

    public DescentParameter(int count = 1, float chance = 1)
        : this(count, chance, count, chance)
    {
    }

    public DescentParameter(string line)
        : this(new LevelLine(line))
    {
    }

    private DescentParameter(LevelLine words)
        : this(words.Integer(0), words.Number(1, 1), words.Integer(2, words.Integer(0)), words.Number(3, words.Number(1, 1)))
    {
    }

    public override string ToString() => LevelLine.Join(countPilot, infantryChansePilot, countSkarlo, infantryChanseSkarlo);
}
