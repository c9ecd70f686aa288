namespace Kelbrin;

/// <summary>Whether a winged bomb drifts or dives.</summary>
public enum Morv_FLY_ENEMY_PHASE
{
    MOVE,
    ATTACK,
}
