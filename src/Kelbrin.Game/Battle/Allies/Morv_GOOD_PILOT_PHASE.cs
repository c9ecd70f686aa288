namespace Kelbrin;

/// <summary>What an allied plane is doing.</summary>
public enum Morv_GOOD_PILOT_PHASE
{
    NO = -1,
    MOVE,
    ATTACK,
    ESCAPE,
}
