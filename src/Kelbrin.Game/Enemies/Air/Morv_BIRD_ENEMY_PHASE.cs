namespace Kelbrin;

/// <summary>Those up to the death are also the numbers of their clips.</summary>
public enum Morv_BIRD_ENEMY_PHASE
{
    NO = -1,
    MOVE, MOVE_2,
    SPECIAL_START, SPECIAL_LOOP, SPECIAL_END,
    ATTACK_START, ATTACK_LOOP,
    DEATH,
    PREPEAR_FALL, START_FALL, FALL,
}
