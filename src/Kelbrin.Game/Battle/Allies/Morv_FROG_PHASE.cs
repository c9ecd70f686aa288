namespace Kelbrin;

/// <summary>What a frog is doing; each phase lasts as long as its clip.</summary>
public enum Morv_FROG_PHASE
{
    NO = -1,
    JUMP_START,
    IDLE_1,
    IDLE_2,
    IDLE_3,
    SPECIAL_START,
    SPECIAL_LOOP,
    SPECIAL_END,
    CHEW_LOOP,
    SPIT_START,
    SPIT_END,
    JUMP_END,
    VICTORY,
    ALL,
}
