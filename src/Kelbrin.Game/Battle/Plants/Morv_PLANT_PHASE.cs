/*
 * Orders a plant's phases, which other code compares, increments and uses as array indexes.
 */
namespace Kelbrin;

public enum Morv_PLANT_PHASE
{
    NO = -1,
    IDLE,
    AIM_START,
    AIM_LOOP,
    ATTACK,
    ATTACK_LOOP,
    ATTACK_END,
    RELOAD_START,
    RELOAD_LOOP,
    RELOAD_END,
    VICTORY,
    ALL,
}
