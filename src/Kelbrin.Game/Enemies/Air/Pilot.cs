namespace Kelbrin;

/// <summary>Flies a bathtub, whose wreck hurts nobody.</summary>
public sealed class Pilot : PilotBase
{
    protected override (float, int, float) Kind =>
        (5, GameLogic.descentParameter.countPilot, GameLogic.descentParameter.infantryChansePilot);
}
