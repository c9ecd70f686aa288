namespace Kelbrin;

/// <summary>The clips of an allied plane.</summary>
public enum Morv_GOOD_PILOT_ANIM
{
    NO = -1,
    MOVE,
    ATTACK,
    ALL,
}
