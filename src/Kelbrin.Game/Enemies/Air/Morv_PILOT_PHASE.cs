namespace Kelbrin;

/// <summary>The first four are also the numbers of their clips.</summary>
public enum Morv_PILOT_PHASE
{
    NO = -1,
    MOVE,
    DESCENT,
    DEATH_START,
    DEATH_LOOP,
    ESCAPE,
}
