/*
 * Names the comic words; ComicsText finds each picture by the lower-cased member name.
 */
namespace Kelbrin;

public enum Morv_COMICS_TEXT
{
    UNKNOWN = -1,
    KABOOM,
    GODLIKE,
    SMASHED,
    CLINK,
    POW,
    FLASH,
    FREEZE,
    STUN,
    POISON,
    SEEDS,
    ROCKS,
    COINS_SILVER,
    COINS_GOLD,
    ATTACK,
    ALL,
}
