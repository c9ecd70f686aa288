namespace Kelbrin;

/// <summary>Seconds between two frogs, and the most that sit on the field at once.</summary>
public sealed class FrogParameter(float frogMinTime = 0, float frogMaxTime = 0, int frogCount = 0)
{
    public int frogCount = frogCount;
    public float frogMaxTime = frogMaxTime, frogMinTime = frogMinTime;

    public FrogParameter(string line)
        : this(new LevelLine(line))
    {
    }

    private FrogParameter(LevelLine words)
        : this(words.Number(0), words.Number(1), words.Integer(2))
    {
    }

    public override string ToString() => LevelLine.Join(frogMinTime, frogMaxTime, frogCount);
}
