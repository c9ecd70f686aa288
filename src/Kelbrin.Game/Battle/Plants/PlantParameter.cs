namespace Kelbrin;

/// <summary>A plant's magazine and timing.</summary>
public sealed class PlantParameter(int attackLoopCount = 0, int reloadLoopCount = 0, int ammoCount = 0, float ammoDispersion = 0,
    float attackLoopPeriod = 0)
{
    public int ammoCount = ammoCount;
    public int reloadLoopCount = reloadLoopCount;

    /// <summary>Degrees.</summary>
    public readonly float ammoDispersion = ammoDispersion;

    /// <summary>Shots in a volley after the first, and the seconds between them.</summary>
    public readonly int attackLoopCount = attackLoopCount;

    public readonly float attackLoopPeriod = attackLoopPeriod;
    public readonly float[] phaseLength = new float[(int)Morv_PLANT_PHASE.ALL];

    public ref float this[Morv_PLANT_PHASE phase] => ref phaseLength[(int)phase];
}
