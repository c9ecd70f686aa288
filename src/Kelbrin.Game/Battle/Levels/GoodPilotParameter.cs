namespace Kelbrin;

/// <summary>Seconds between two allied planes of each kind; a kind whose maximum is 0 never comes.</summary>
public sealed class GoodPilotParameter(
    float pilotMinTime = 0, float pilotMaxTime = 0, float skarloMinTime = 0, float skarloMaxTime = 0)
{
    public float skarloMaxTime = skarloMaxTime, skarloMinTime = skarloMinTime;
    public float pilotMaxTime = pilotMaxTime, pilotMinTime = pilotMinTime;

    public GoodPilotParameter(string line)
        : this(new LevelLine(line))
    {
    }

    private GoodPilotParameter(LevelLine words)
        : this(words.Number(0), words.Number(1), words.Number(2), words.Number(3))
    {
    }

    public override string ToString() => LevelLine.Join(pilotMinTime, pilotMaxTime, skarloMinTime, skarloMaxTime);
}
