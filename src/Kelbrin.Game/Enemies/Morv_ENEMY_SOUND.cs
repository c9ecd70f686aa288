/*
 * Tells two enemy sounds apart, numbered 0 and 1 in order.
 */
namespace Kelbrin;

public enum Morv_ENEMY_SOUND
{
    DEATH,
    ATTACK,
}
