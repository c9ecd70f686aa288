namespace Kelbrin;

/// <summary>What a parachute brings: the flying bomb, or one of the bonuses of a box.</summary>
public enum Morv_BONUS_TYPE
{
    AEROBOMB = -1,
    RELOAD,
    HEALTH,
    FROZE,
    SLOW,
    COIN_SILVER,
    COIN_GOLD,
    POISON,
    EARTHQUAKE,
    TOTAL,
}
