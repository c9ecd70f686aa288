namespace Kelbrin;

/// <summary>How fast a level's kamikazes walk, and for how many seconds their wicks burn.</summary>
public sealed class KamikazeParameter(
    float moveSpeed = KamikazeParameter.UsualMoveSpeed,
    float wickTimeMin = KamikazeParameter.UsualWickTimeMin,
    float wickTimeMax = KamikazeParameter.UsualWickTimeMax)
{
    public const float UsualMoveSpeed = 0.7f, UsualWickTimeMin = 5, UsualWickTimeMax = 20;

    public float moveSpeed = moveSpeed, wickTimeMin = wickTimeMin, wickTimeMax = wickTimeMax;

    public KamikazeParameter(string line)
        : this(new LevelLine(line))
    {
    }

    private KamikazeParameter(LevelLine words)
        : this(words.Number(0), words.Number(1, UsualWickTimeMin), words.Number(2, UsualWickTimeMax))
    {
    }

    public override string ToString() => LevelLine.Join(moveSpeed, wickTimeMin, wickTimeMax);
}
