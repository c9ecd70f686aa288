namespace Kelbrin;

/// <summary>A walker's life, in order: the rules ask whether a phase comes before or after another.</summary>
public enum Morv_JUMP_ENEMY_PHASE
{
    NO = -1,
    LAND_START, LAND_LOOP, LAND_END,
    MOVE_IN_CELL, MOVE_TO_CELL,
    JUMP_START, JUMP, JUMP_END,
    SPECIAL_START, SPECIAL_END,
    CHANGE_START, CHANGE, CHANGE_END,
    ATTACK_START, ATTACK_LOOP,
    ESCAPE_START, ESCAPE,
    DEATH_START, DEATH_LOOP, DEATH_SPECIAL,
    ALL,
}
