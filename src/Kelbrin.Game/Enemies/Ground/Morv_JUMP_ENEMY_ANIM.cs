namespace Kelbrin;

/// <summary>A walker's clips. Those with a 2 are the second set, which some kinds switch to.</summary>
public enum Morv_JUMP_ENEMY_ANIM
{
    NO = -1,
    LAND_LOOP, LAND_END,
    MOVE, JUMP_START, JUMP, JUMP_END,
    MOVE_2, JUMP_START_2, JUMP_2, JUMP_END_2,
    SPECIAL_START, SPECIAL_END,
    ATTACK_START, ATTACK_LOOP, ATTACK_START_2, ATTACK_LOOP_2,
    DEATH_START, DEATH_LOOP, DEATH_2, DEATH_LOOP_2,
    ALL,
}
