namespace Kelbrin;

/// <summary>Also the numbers of their clips.</summary>
public enum Morv_GORILLA_PHASE
{
    NO = -1,
    MOVE,
    JUMP_START, JUMP_END, CHANGE,
    SPECIAL_START, SPECIAL_LOOP,
    ATTACK_START, ATTACK_END,
    DEATH_START, DEATH_START_2, DEATH_LOOP,
}
